namespace Whiskerwise.Game;

/// <summary>
/// The pictures a player is likely to see next from a location: a room's four facings, and the pictures of the
/// close-ups and puzzles its places lead to, each with every overlay it may show. Only names are looked at:
/// drawing a location may set flags and play sounds, so nothing here asks a location for its layers.
/// </summary>
public static class NearbyPictures
{
    private static readonly Dictionary<State, StateImage[]> Pictures = Enum.GetValues<StateImage>()
        .Select(image => (Image: image, Location: LocationOf(image)))
        .Where(p => p.Location != null)
        .GroupBy(p => p.Location!.Value)
        .ToDictionary(g => g.Key, g => g.Select(p => p.Image).ToArray());

    /// <summary>The pictures of <paramref name="location"/>'s own room (when it is one) and of the places it leads to now.</summary>
    public static IReadOnlyList<StateImage> For(StateBase location)
    {
        var places = new OrderedSet<State>();
        if (location is RoomBase) places.Add(location.State);
        foreach (var place in location.GetTransitableStates())
            if (place.State != location.State)
                places.Add(place.State);
        var images = new List<StateImage>();
        foreach (var place in places)
            if (Pictures.TryGetValue(place, out var own))
                images.AddRange(own);
        return images;
    }

    /// <summary>Every picture of <paramref name="location"/>: its base pictures and their overlays.</summary>
    public static IReadOnlyList<StateImage> Of(State location) =>
        Pictures.TryGetValue(location, out var own) ? own : Array.Empty<StateImage>();

    /// <summary>The size, in page units, of the play screen's picture in its portrait arrangement.</summary>
    public static readonly System.Numerics.Vector2 PortraitPictureSize = new(2 * GamePage.GapX, 2 * GamePage.GapY);

    /// <summary>The size, in page units, the play screen's picture is shown at on the canvas as it is now shaped.</summary>
    public static System.Numerics.Vector2 PictureSize
    {
        get
        {
            var canvas = Navigator.Instance?.Node.Scene?.Size ?? CanvasShape.Portrait;
            return CanvasShape.IsLandscape(canvas.X, canvas.Y)
                ? PortraitPictureSize * PlayScreenLayout.For(canvas.X).PictureScale
                : PortraitPictureSize;
        }
    }

    /// <summary>Asks the host to get every picture of <paramref name="location"/> ready (before the play screen shows it).</summary>
    public static void Prefetch(State location) => Prefetch(Of(location));

    /// <summary>Asks the host to get the pictures of the places next to <paramref name="location"/> ready.</summary>
    public static void PrefetchAround(StateBase location) => Prefetch(For(location));

    /// <summary>The size, in page units, the picture dialog shows an item at.</summary>
    public static readonly System.Numerics.Vector2 ItemZoomSize = new(552, 612);

    /// <summary>Asks the host to get <paramref name="item"/>'s picture ready at the size of its close look.</summary>
    public static void PrefetchItem(Item item)
    {
        if (item != Item.None && ResourceProvider.Instance.ItemImages.TryGetValue(item, out var texture) && texture != null)
            GameServices.Pictures.Prefetch(new[] { texture }, ItemZoomSize);
    }

    private static void Prefetch(IEnumerable<StateImage> images)
    {
        var catalog = ResourceProvider.Instance.StateImages;
        var textures = images
            .Select(image => catalog.TryGetValue(image, out var texture) ? texture : null)
            .OfType<Whiskerwise.Engine.ITexture>()
            .ToList();
        if (textures.Count > 0) GameServices.Pictures.Prefetch(textures, PictureSize);
    }

    /// <summary>"Spot01_1A" belongs to Spot01, "Zoom07A" to Zoom07, "Puzzle03" to Puzzle03.</summary>
    private static State? LocationOf(StateImage image)
    {
        var name = image.ToString();
        int cut = name.IndexOf('_');
        if (cut < 0)
        {
            cut = name.Length;
            if (cut > 1 && char.IsAsciiLetterUpper(name[cut - 1]) && char.IsAsciiDigit(name[cut - 2])) cut--; // an overlay's letter
        }
        return Enum.TryParse<State>(name[..cut], out var state) && Enum.IsDefined(state) && state != default ? state : null;
    }
}
