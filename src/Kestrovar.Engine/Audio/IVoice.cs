namespace Kestrovar.Engine;

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    bool IsOver { get; }

    void SetPaused(bool paused);

    void Stop();
}
