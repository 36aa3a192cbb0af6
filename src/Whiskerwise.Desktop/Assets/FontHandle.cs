using Whiskerwise.Engine;

namespace Whiskerwise.Desktop;

/// <summary>A font handle: the resource path that names the bundled font (the renderer sets it up from there).</summary>
public sealed record FontHandle(string Path) : IFontAsset;
