namespace Kestrovar.Engine;

/// <summary>One moment of a rig: where its bones are and what its slots show. Reset, apply clips, then solve.</summary>
public sealed class RigPose
{
    readonly RigData _data;
    readonly RigPlacement[] _bones;
    readonly Matrix3x2[] _solved;
    readonly Color[] _colors;
    readonly int[] _attachments;

    public RigPose(RigData data)
    {
        _data = data;
        _bones = new RigPlacement[data.Bones.Length];
        _solved = new Matrix3x2[data.Bones.Length];
        _colors = new Color[data.Slots.Length];
        _attachments = new int[data.Slots.Length];
        Reset();
        Solve();
    }

    /// <summary>From the bone's space to the rig's, in pixels, as of the last <see cref="Solve"/>.</summary>
    public Matrix3x2 BoneMatrix(int bone) => _solved[bone];

    public Color SlotColor(int slot) => _colors[slot];

    public int SlotAttachment(int slot) => _attachments[slot];

    /// <summary>Goes back to the setup pose.</summary>
    public void Reset()
    {
        for (var i = 0; i < _bones.Length; i++)
            _bones[i] = _data.Bones[i].Setup;
        for (var i = 0; i < _colors.Length; i++)
            (_colors[i], _attachments[i]) = (_data.Slots[i].Color, _data.Slots[i].SetupAttachment);
    }

    /// <summary>Sets whatever the clip keys and leaves the rest, so that clips can be laid over one another.</summary>
    public void Apply(RigClip clip, float time)
    {
        foreach (var timeline in clip.Timelines)
        {
            var value = timeline.Sample(time);
            var target = timeline.Target;
            switch (timeline.Property)
            {
                case RigProperty.Position:
                    _bones[target].Position = _data.Bones[target].Setup.Position + value.AsVector2();
                    break;
                case RigProperty.Rotation:
                    _bones[target].Rotation = _data.Bones[target].Setup.Rotation + value.X;
                    break;
                case RigProperty.Scale:
                    _bones[target].Scale = _data.Bones[target].Setup.Scale * value.AsVector2();
                    break;
                case RigProperty.Color:
                    value = Vector4.Clamp(value, Vector4.Zero, Vector4.One);
                    _colors[target] = new Color(value.X, value.Y, value.Z, value.W);
                    break;
                case RigProperty.Attachment:
                    _attachments[target] = (int)value.X;
                    break;
            }
        }
    }

    public void CopyFrom(RigPose other)
    {
        other._bones.CopyTo(_bones, 0);
        other._colors.CopyTo(_colors, 0);
        other._attachments.CopyTo(_attachments, 0);
    }

    /// <summary>Moves the bones part of the way to where another pose has them, each turning the shorter way round.</summary>
    public void LeanTowards(RigPose other, float amount)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var (own, theirs) = (_bones[i], other._bones[i]);
            _bones[i] = new RigPlacement(
                Vector2.Lerp(own.Position, theirs.Position, amount),
                own.Rotation + MathF.IEEERemainder(theirs.Rotation - own.Rotation, 360) * amount,
                Vector2.Lerp(own.Scale, theirs.Scale, amount));
        }
    }

    /// <summary>Works out every bone's matrix from its parents.</summary>
    public void Solve()
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var parent = _data.Bones[i].Parent;
            _solved[i] = parent < 0 ? _bones[i].ToMatrix() : _bones[i].ToMatrix() * _solved[parent];
        }
    }
}
