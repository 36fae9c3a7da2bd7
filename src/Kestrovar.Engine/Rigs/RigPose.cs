namespace Kestrovar.Engine;

/// <summary>One moment of a rig: where its bones are and what its slots show. Reset, apply clips, then solve.</summary>
public sealed class RigPose
{
    readonly RigData _data;
    readonly RigPlacement[] _bones;
    readonly Matrix3x2[] _solved;
    readonly Vector4[] _colors;
    readonly int[] _attachments;

    public RigPose(RigData data)
    {
        _data = data;
        _bones = new RigPlacement[data.Bones.Length];
        _solved = new Matrix3x2[data.Bones.Length];
        _colors = new Vector4[data.Slots.Length];
        _attachments = new int[data.Slots.Length];
        Reset();
        Solve();
    }

    /// <summary>From the bone's space to the rig's, in pixels, as of the last <see cref="Solve"/>.</summary>
    public Matrix3x2 BoneMatrix(int bone) => _solved[bone];

    public Vector4 SlotColor(int slot) => _colors[slot];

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
                    _colors[target] = Vector4.Clamp(value, Vector4.Zero, Vector4.One);
                    break;
                case RigProperty.Attachment:
                    _attachments[target] = (int)value.X;
                    break;
            }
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
