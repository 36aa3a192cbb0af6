namespace Whiskerwise.Engine;

/// <summary>A font the host has loaded (drawn by the host's text renderer).</summary>
public interface IFontAsset
{
    string Path { get; }
}
