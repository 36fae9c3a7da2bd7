namespace Kestrovar.UI;

/// <summary>A progress bar bent along an arc.</summary>
public sealed class XCurveSlider(Image arc) : Component
{
    float _percent = 1;

    public float Percent
    {
        get => _percent;
        set
        {
            _percent = value;
            arc.FillAmount = Math.Clamp(value, 0, 1);
        }
    }
}
