using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>A full-screen house card while it is shown.</summary>
internal interface IHouseCard
{
    Node Node { get; }
    void Close();
}
