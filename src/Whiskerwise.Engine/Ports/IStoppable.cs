namespace Whiskerwise.Engine;

/// <summary>Something that can be stopped, such as a running routine owned by a node.</summary>
public interface IStoppable
{
    void Stop();
}
