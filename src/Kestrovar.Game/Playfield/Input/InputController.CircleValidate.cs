/*
 * Remembers which sides of the world's origin a touch has reached, so that InputController can
 * tell a full circle from a stroke.
 */
namespace Kestrovar.Gameplay.Components;

public sealed partial class InputController
{
    /// <summary>The sides of the ninja that one touch has reached.</summary>
    sealed class CircleValidate
    {
        bool TopValid, RightValid, BottomValid, LeftValid, CircleValid;

        public void Reset() => TopValid = RightValid = BottomValid = LeftValid = CircleValid = false;

        public void SetValid(Vector3 curPos, float circleRadius)
        {
            bool isAtTop = curPos.Y >= circleRadius;
            TopValid |= isAtTop;
            RightValid |= curPos.X >= circleRadius;
            BottomValid |= curPos.Y <= -circleRadius;
            LeftValid |= curPos.X <= -circleRadius;
            // Runs after the other sides are updated. Their order is free: at radius 2, (0, 2),
            // (2, 0), (0, -2), (-2, 0) completes only on returning to Y >= 2.
            CircleValid |= isAtTop && needSetCircleValid();
        }

        public bool IsOverrallValid() => TopValid && CircleValid;

        bool needSetCircleValid() => RightValid && BottomValid && LeftValid;
    }
}
