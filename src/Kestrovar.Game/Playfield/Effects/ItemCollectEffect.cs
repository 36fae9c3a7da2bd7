namespace Kestrovar.Gameplay.Components;

/// <summary>A "+N" that rises for a moment and is gone.</summary>
public sealed class ItemCollectEffect(Text text, float lifeTime = 0.5f) : Component
{
    public void Init(int value)
    {
        text.Value = $"+{value}";
        Node.Active = true;
        Node.MoveTo(Node.Position + Vector2.UnitY * lifeTime, lifeTime).Eased(Ease.Linear).Then(Node.Destroy);
    }
}
