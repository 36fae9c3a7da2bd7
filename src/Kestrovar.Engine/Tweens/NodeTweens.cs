namespace Kestrovar.Engine;

/// <summary>The tweens of an object's pose and of a sprite's opacity.</summary>
public static class NodeTweens
{
    /// <summary>To a point in world units.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Tween.Value(node, () => node.Position, value => node.Position = value, position, seconds);

    /// <summary>To a local position; <paramref name="wholeUnits"/> rounds every point on the way.</summary>
    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds, bool wholeUnits = false) => Tween.Value(
        node, () => node.LocalPosition, value => node.LocalPosition = wholeUnits ? Vector2.Round(value) : value,
        position, seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Counter-clockwise from where it stands; a full turn and more is turned in full.</summary>
    public static Tween RotateBy(this Node node, float degrees, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.LocalRotation, (from, t) => node.LocalRotation = from + degrees * t);

    /// <summary>One arc to a point in world units, <paramref name="height"/> above the straight way at its middle.</summary>
    public static Tween JumpTo(this Node node, Vector2 position, float height, float seconds) => Tween.Value(
        node, () => node.Position, value => node.Position = value, position, seconds,
        (from, to, t) => Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t))).Eased(Ease.Linear);

    /// <param name="vibrations">Swings a second; there are always two, out and back.</param>
    /// <param name="elasticity">How far the scale swings to the other side, from 0 (not at all) to 1 (as far).</param>
    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int vibrations = 10, float elasticity = 1) =>
        new PunchTween(node, punch, seconds, Math.Max(2, (int)(vibrations * seconds)), elasticity).Eased(Ease.Linear);

    public static Tween FadeTo(this Sprite sprite, float alpha, float seconds) =>
        Tween.Value(sprite.Node, () => sprite.Color.A, value => sprite.Color = sprite.Color.WithAlpha(value), alpha, seconds);

    /// <summary>Stops every tween of this object (not those of its children) without completing them.</summary>
    public static void KillTweens(this Node node)
    {
        foreach (var tween in Runtime.Current.Tweens.Running)
            if (tween.Target == node)
                tween.Kill();
    }
}
