/*
 * Sine waves over real time move the picture; a 108 pixel card bobs 3.6 pixels either way.
 */
namespace Kestrovar.LocalServices;

/// <summary>Lets a card's picture bob and sway.</summary>
sealed class Floating(float pixels) : Component
{
    float _seconds;

    protected override void Frame()
    {
        _seconds += Time.RealDelta;
        Node.Require<Rect>().AnchoredPosition = new(0, pixels * MathF.Sin(_seconds * 2.6f));
        Node.LocalRotation = 3 * MathF.Sin(_seconds * 1.3f);
    }
}
