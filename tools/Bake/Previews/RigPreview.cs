/*
 * Poses a rig at chosen times and lays the results out on a contact sheet. Draw picks skins and
 * clips, Pose turns each moment into a list of cutouts in slot order, and AddStrip adds those
 * lists as cells. Picture renders each SVG once and keeps its image for later frames. The cutouts
 * are painted only when the sheet is saved, so the images must outlive Draw.
 */
using SkiaSharp;

namespace Kestrovar.Bake;

/// <summary>Shows a rig's clips as strips of frames, posed by the game's own sampler and drawn from the SVG sources.</summary>
sealed class RigPreview(Workspace workspace, string name, float scale)
{
    /// <summary>
    /// Texels rendered for each pixel shown, so that turned or enlarged parts stay sharp; Picture
    /// caps it at the source's own density.
    /// </summary>
    const float Oversampling = 2;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly RigData _rig = Load(workspace, name);
    /// <summary>
    /// The key needs no density, since scale is fixed for the life of the object.
    /// </summary>
    readonly Dictionary<string, (SKImage Image, SKRect Box)> _pictures = [];

    /// <summary>A strip for each clip and skin; with several skins and no clip named, their setup poses side by side.</summary>
    public ContactSheet Draw(string? skinNames, string? clipNames, int frames, string? borrowed)
    {
        var skins = ChooseSkins(skinNames, borrowed);
        var sheet = new ContactSheet();
        // A rig without clips comes here too, even with one skin, as it has nothing but its setup
        // pose to show.
        if (clipNames == null && (skins.Count > 1 || _rig.Clips.Count == 0))
        {
            AddStrip(sheet, [.. skins.Select(skin => (skin.Name, Pose(skin, null, 0)))]);
            return sheet;
        }

        foreach (var clip in clipNames?.Split(',').Select(clip => Find(_rig.Clips, clip, "clip")) ?? _rig.Clips.Values)
        {
            // The first frame is at 0 and the last at the clip's end: 8 frames of a 0.7 s clip are
            // 0.1 s apart. Max keeps a single frame from dividing by 0 and puts it at the start.
            var times = Enumerable.Range(0, frames).Select(frame => clip.Length * frame / Math.Max(1, frames - 1));
            foreach (var skin in skins)
            {
                var title = skins.Count > 1 ? $"{clip.Name} {skin.Name}" : clip.Name;
                AddStrip(sheet, [.. times.Select(time => (time == 0 ? title : $"{time:0.00}", Pose(skin, clip, time)))]);
                // Strips of a single frame run on along the same line instead.
                if (frames > 1)
                    sheet.NewLine();
            }
        }
        return sheet;
    }

    static RigData Load(Workspace workspace, string name) =>
        RigData.Parse(name, File.ReadAllText(Path.Combine(workspace.Rigs, name + ".json")));

    static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) => known.TryGetValue(name, out var found)
        ? found
        : throw new InvalidDataException($"There is no {kind} \"{name}\", only: {string.Join(", ", known.Keys)}");

    List<RigSkin> ChooseSkins(string? names, string? borrowed)
    {
        var named = _rig.Skins.Values.Where(skin => skin.Name != RigData.DefaultSkin);
        // With no names given, the first skin other than the default is taken, and the default
        // only if there is no other; "all" likewise falls back to the default.
        var skins = names switch
        {
            "all" => named.DefaultIfEmpty(_rig.Skins[RigData.DefaultSkin]),
            null => named.Append(_rig.Skins[RigData.DefaultSkin]).Take(1),
            _ => names.Split(',').Select(skin => Find(_rig.Skins, skin, "skin")),
        };
        // Null fails the list pattern too, so nothing is borrowed. A lender without a colon leaves
        // rest empty, and its default skin is lent.
        if (borrowed?.Split(':') is not [var lender, .. var rest])
            return [.. skins];
        var lent = Find(Load(workspace, lender).Skins, rest.FirstOrDefault(RigData.DefaultSkin), "skin");
        return [.. skins.Select(skin => skin.With(lent))];
    }

    List<Cutout> Pose(RigSkin skin, RigClip? clip, float time)
    {
        var pose = new RigPose(_rig);
        if (clip != null)
            pose.Apply(clip, time);
        pose.Solve();

        var flip = Matrix3x2.CreateScale(1, -1);
        var cutouts = new List<Cutout>();
        foreach (var (index, slot) in _rig.Slots.Index())
        {
            // Slots that show nothing are left out, so they do not widen the strip's box either.
            if (skin.Find(index, pose.SlotAttachment(index)) is not { } attachment || pose.SlotColor(index).A <= 0)
                continue;
            // Applied from left to right: the picture's y is turned up for the rig, then turned
            // down again for the screen. With no offset and a bone at (0, 10), the picture's
            // origin lands at (0, -20) at scale 2, which is upwards.
            var m = flip * attachment.Offset * pose.BoneMatrix(slot.Bone) * flip * Matrix3x2.CreateScale(scale);
            var (image, box) = Picture(attachment.Picture);
            // Numerics multiplies row vectors and Skia column vectors, so the matrix goes in
            // transposed, with the translation M31, M32 third in each row.
            var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
            cutouts.Add(new Cutout(image, box, matrix, pose.SlotColor(index)));
        }
        return cutouts;
    }

    (SKImage Image, SKRect Box) Picture(string path)
    {
        if (_pictures.TryGetValue(path, out var known))
            return known;
        var picture = new SvgPicture(Path.Combine(workspace.Pictures, path + ".svg"));
        using var bitmap = picture.Render(Math.Min(picture.Density, scale * Oversampling));
        return _pictures[path] = (SKImage.FromBitmap(bitmap), picture.Box);
    }

    /// <summary>All frames of a strip share one box, so that movement shows. A small cross marks the rig's origin.</summary>
    static void AddStrip(ContactSheet sheet, List<(string Label, List<Cutout> Cutouts)> frames)
    {
        // The starting square keeps the box from being empty when no cutout is shown, and leaves
        // room for the cross.
        var box = frames.SelectMany(frame => frame.Cutouts).Select(cutout => cutout.Matrix.MapRect(cutout.Box))
            .Aggregate(new SKRect(-8, -8, 8, 8), SKRect.Union);
        foreach (var (label, cutouts) in frames)
        {
            sheet.Add(label, box, canvas =>
            {
                cutouts.ForEach(cutout => cutout.Draw(canvas));
                using var mark = new SKPaint { Color = SKColors.Blue.WithAlpha(110) };
                canvas.DrawLine(-4, 0, 4, 0, mark);
                canvas.DrawLine(0, -4, 0, 4, mark);
            });
        }
    }

    /// <summary>One picture of a pose, ready to be painted.</summary>
    sealed record Cutout(SKImage Image, SKRect Box, SKMatrix Matrix, Color Tint)
    {
        public void Draw(SKCanvas canvas)
        {
            using var paint = new SKPaint();
            var tint = (SKColor)new SKColorF(Tint.R, Tint.G, Tint.B, Tint.A);
            // Modulate multiplies each channel by the tint, so white at full alpha leaves the
            // picture as it is.
            paint.ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            paint.IsAntialias = true;
            canvas.Save();
            canvas.Concat(Matrix);
            // The image is fitted into Box, so its density affects sharpness but not size.
            canvas.DrawImage(Image, Box, Smooth, paint);
            canvas.Restore();
        }
    }
}
