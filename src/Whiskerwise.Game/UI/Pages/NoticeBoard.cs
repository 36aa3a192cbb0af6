using System.Collections;
using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Two short lines over the play screen's picture: at the top a note about a change the player cannot see from
/// where they stand, at the bottom a caption for a sound that carries meaning. Neither takes a tap; each goes
/// away by itself.
/// </summary>
public sealed class NoticeBoard : Component
{
    public const string NodeName = "Notices";
    public const double ChangeSeconds = 3.5;
    public const double CaptionSeconds = 2.0;

    private static readonly Color32 Backing = new(24, 20, 16, 190);
    private static readonly Color32 Ink = new(255, 248, 232);

    private Node? changeLine;
    private Text? changeText;
    private Node? captionLine;
    private Text? captionText;
    private RoutineHandle? changeTimer;
    private RoutineHandle? captionTimer;

    /// <summary>The change note shown now, or null.</summary>
    [NotInTemplate]
    public string? ShownChange => changeLine is { ActiveSelf: true } ? changeText?.Content : null;

    /// <summary>The sound caption shown now, or null.</summary>
    [NotInTemplate]
    public string? ShownCaption => captionLine is { ActiveSelf: true } ? captionText?.Content : null;

    /// <summary>How many of the latest notes and captions the logs keep.</summary>
    public const int LogLength = 32;

    /// <summary>The latest change notes shown since the board was made, oldest first.</summary>
    [NotInTemplate]
    public List<string> ChangeLog { get; } = new();

    /// <summary>The latest captions shown since the board was made, oldest first.</summary>
    [NotInTemplate]
    public List<string> CaptionLog { get; } = new();

    /// <summary>Makes the board as the last child of <paramref name="picture"/> (so it lies over the picture and the puzzle screen).</summary>
    public static NoticeBoard Create(Node picture)
    {
        var node = new Node(NodeName, picture);
        node.RectTransform.Stretch();
        var board = node.AddComponent<NoticeBoard>();
        board.changeLine = Line(node, "Change", top: true, 64, 26, out board.changeText);
        board.captionLine = Line(node, "Caption", top: false, 44, 22, out board.captionText);
        return board;
    }

    public void ShowChange(string text)
    {
        Log(ChangeLog, text);
        Show(changeLine, changeText, text, ref changeTimer, ChangeSeconds);
    }

    public void ShowCaption(string text)
    {
        Log(CaptionLog, text);
        Show(captionLine, captionText, text, ref captionTimer, CaptionSeconds);
    }

    private static void Log(List<string> log, string text)
    {
        log.Add(text);
        if (log.Count > LogLength) log.RemoveAt(0);
    }

    private void Show(Node? line, Text? label, string text, ref RoutineHandle? timer, double seconds)
    {
        if (line == null || label == null || IsDestroyed) return;
        var language = ResourceProvider.Instance.Language;
        label.Content = text;
        label.FontName = LocalizedTexts.Font(language).ResourcePath;
        line.SetActive(true);
        Node.SetAsLastSibling();
        timer?.Stop();
        timer = GameServices.Scheduler.Start(HideLater(line, seconds));
        StopOnDestroy(timer);
    }

    private static IEnumerator HideLater(Node line, double seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (!line.IsDestroyed) line.SetActive(false);
    }

    private static Node Line(Node parent, string name, bool top, float height, float fontSize, out Text label)
    {
        var line = new Node(name, parent);
        var rt = line.RectTransform;
        float y = top ? 1 : 0;
        rt.SetAnchors(new Vector2(0.5f, y), new Vector2(0.5f, y));
        rt.Pivot = new Vector2(0.5f, y);
        // The caption sits above the turn and back buttons; the change note just under the header.
        rt.AnchoredPosition = new Vector2(0, top ? -16 : 130);
        rt.SizeDelta = new Vector2(640, height);
        var back = line.AddComponent<PlainGraphic>();
        back.Color = Backing;
        back.RaycastTarget = false;
        var textNode = new Node("Text", line);
        textNode.RectTransform.Stretch();
        textNode.RectTransform.SizeDelta = new Vector2(-24, -8);
        label = textNode.AddComponent<Text>();
        label.FontSize = fontSize;
        label.MinFontSize = fontSize * 0.7f;
        label.Color = Ink;
        label.Wrap = true;
        line.SetActive(false);
        return line;
    }
}
