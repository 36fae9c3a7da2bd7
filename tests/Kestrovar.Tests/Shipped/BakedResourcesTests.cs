/*
 * Compares the baked resources with their sources through Workspace, then measures the sound files
 * themselves. Samples turns a wave file into numbers between -1 and 1, on which the loudness and
 * loop checks rest.
 */
using System.Runtime.InteropServices;
using Kestrovar.Bake;

namespace Kestrovar.Tests;

/// <summary>What ships in resources/ is what the sources in assets/ bake to.</summary>
public class BakedResourcesTests
{
    /// <summary>
    /// Samples start right after a plain wave header of this length; a file with extra chunks would
    /// be misread.
    /// </summary>
    const int WaveHeaderBytes = 44;

    readonly Workspace _workspace = Workspace.Find();

    [Fact]
    public void NothingBakedIsStaleOrLeftOver()
    {
        List<string> stale = [.. _workspace.StaleSheets, .. _workspace.StaleRecipes, .. _workspace.Leftovers];
        if (_workspace.IconIsStale)
            stale.Add(_workspace.Icon);

        Assert.True(stale.Count == 0, $"Run `dotnet run -c Release --project tools/Bake` for: {string.Join(", ", stale)}");
    }

    [Fact]
    public void EveryAudioIdHasASoundThatIsHeardAndDoesNotClip()
    {
        var ids = typeof(C.AudioIds).GetNestedTypes().SelectMany(group => group.GetFields()).Select(id => id.GetValue(null));

        // The loudest sample decides: below 0.05 counts as unheard, above 0.89 as too near
        // clipping at 1.
        Assert.All(ids, id => Assert.InRange(Samples($"{id}").Max(Math.Abs), 0.05f, 0.89f));
    }

    [Theory]
    [InlineData(C.AudioIds.Music.MainMenu)]
    [InlineData(C.AudioIds.Music.GameplayBG_1)]
    [InlineData(C.AudioIds.Music.GameplayBG_2)]
    public void MusicLoopsAreLongAndJoinWithoutAClick(string id)
    {
        var samples = Samples(id);
        // The last 200 samples give 199 steps. The jump from end to start may be at most twice the
        // largest of them.
        var stepsBeforeTheSeam = samples[^200..].Zip(samples[^199..], (from, to) => Math.Abs(to - from));

        Assert.True(new SoundClip(_workspace.Wave(id)).Length >= 30);
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 2 * stepsBeforeTheSeam.Max());
    }

    float[] Samples(string id) => Array.ConvertAll(
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(_workspace.Wave(id)).AsSpan(WaveHeaderBytes)).ToArray(),
        sample => sample / 32768f);
}
