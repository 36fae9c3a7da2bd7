namespace Kestrovar.Engine;

/// <summary>Shows a rig, in the world or in a canvas, with its origin on the object.</summary>
public sealed partial class Rig : Renderer, IAnimated
{
    RigData _data = RigData.Empty;
    RigSkin _skin = RigData.Empty.Skins[RigData.DefaultSkin];
    RigPose _pose = new(RigData.Empty);
    bool _poseIsStale;

    /// <param name="path">A rig by "Folder/name"; without one nothing is shown until <see cref="Load"/>.</param>
    public Rig(string? path = null) => Load(path);

    internal Rig(RigData data) => Show(data);

    public RigData Data => _data;

    /// <summary>Multiplies the colour of every slot.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Putting a skin on also takes off whatever was borrowed or replaced.</summary>
    public string Skin
    {
        get => _skin.Name;
        set
        {
            if (_data.Skins.TryGetValue(value, out var skin))
                _skin = skin;
            else
                ReportUnknown("skin", value);
        }
    }

    /// <summary>Shows another rig, or with an empty path none, in its default skin and setup pose with no clip playing.</summary>
    public void Load(string? path)
    {
        if ((string.IsNullOrEmpty(path) ? RigData.Empty : Resources.FindRig(path)) is { } data)
            Show(data);
        else
            Log.Error($"There is no rig \"{path}\".");
    }

    /// <summary>Adds what the lender's current skin holds to the slots of the same name, for this rig alone.</summary>
    public void Borrow(Rig lender) => _skin = _skin.With(lender._skin);

    /// <summary>Has a slot show a picture ("Folder/name") in place of the skin's, for this rig alone.</summary>
    public void ReplacePicture(string slot, string picture)
    {
        var index = Array.FindIndex(_data.Slots, candidate => candidate.Name == slot);
        if (index < 0)
            ReportUnknown("slot", slot);
        else if (Resources.FindPicture(picture) is null)
            ReportUnknown("picture", picture);
        else
            _skin = _skin.With(index, picture);
    }

    /// <summary>Where a bone is now, in world space.</summary>
    public Vector2 BonePosition(string bone)
    {
        UpdatePose();
        for (var i = 0; i < _data.Bones.Length; i++)
        {
            if (_data.Bones[i].Name == bone)
                return Vector2.Transform(_pose.BoneMatrix(i).Translation, PixelsToWorld);
        }
        ReportUnknown("bone", bone);
        return Node.Position;
    }

    protected internal override void Draw(DrawList list)
    {
        UpdatePose();
        var toWorld = PixelsToWorld;
        for (var i = 0; i < _data.Slots.Length; i++)
        {
            var slot = _data.Slots[i];
            var color = _pose.SlotColor(i) * Tint;
            if (color.A > 0 && _skin.Find(i, _pose.SlotAttachment(i)) is { } attachment)
                list.Add(attachment.Baked, attachment.Offset * _pose.BoneMatrix(slot.Bone) * toWorld, color);
        }
    }

    void Show(RigData data)
    {
        ResetToSetupPose();
        (_data, _skin, _pose, _fadingFrom) = (data, data.Skins[RigData.DefaultSkin], new RigPose(data), null);
    }

    /// <summary>Posing waits until somebody looks, so frames that are not drawn only move the clocks.</summary>
    void UpdatePose()
    {
        if (!_poseIsStale)
            return;

        _poseIsStale = false;
        _pose.Reset();
        foreach (var track in _tracks)
        {
            if (track.Current is { } entry)
                _pose.Apply(entry.Clip, track.Time);
        }
        if (_fadeLeft > 0 && _fadingFrom is not null)
            _pose.LeanTowards(_fadingFrom, _fadeLeft);
        _pose.Solve();
    }

    void ReportUnknown(string kind, string name) => Log.Error($"Rig \"{_data.Name}\" knows no {kind} \"{name}\".");
}
