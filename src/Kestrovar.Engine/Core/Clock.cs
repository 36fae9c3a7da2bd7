namespace Kestrovar.Engine;

/// <summary>Counts frames, game time and real time. Real time is counted too, not measured, so runs repeat exactly.</summary>
sealed class Clock
{
    /// <summary>Sums of sixtieths fall a hair short of round figures, which must not cost a wait one more frame.</summary>
    public const double Tolerance = 1e-6;

    double _owedToFixedSteps;
    float _frameDelta;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public double SceneLoadedAt { get; set; }
    public long Frame { get; private set; }
    public double Real => Frame / (double)Time.FramesPerSecond;

    public void BeginFrame()
    {
        double delta = Scale / (double)Time.FramesPerSecond;
        Frame++;
        Now += delta;
        _owedToFixedSteps += delta;
        Delta = _frameDelta = (float)delta;
    }

    public bool BeginFixedStep()
    {
        if (Scale <= 0 || _owedToFixedSteps < Time.FixedDelta)
            return false;

        _owedToFixedSteps -= Time.FixedDelta;
        Delta = Time.FixedDelta;
        return true;
    }

    public void EndFixedStep() => Delta = _frameDelta;
}
