/*
 * Turns each given recipe into samples, writes them as a wave file, and then rewrites the index of
 * fingerprints. Reading, mixing and writing are finished for one recipe before the next begins.
 */
namespace Kestrovar.Bake;

/// <summary>Bakes recipes and scores into 16-bit mono wave files.</summary>
static class AudioBaker
{
    const int SoundRate = 44100;
    const int MusicRate = 24000;

    public static void Bake(Workspace workspace, List<string> recipes)
    {
        if (recipes.Count == 0)
            return;

        Directory.CreateDirectory(workspace.Audio);
        foreach (var recipe in recipes)
        {
            // Only recipes directly in the music folder get the lower rate; one in a subfolder
            // counts as a sound.
            var rate = Path.GetDirectoryName(recipe) == workspace.Music ? MusicRate : SoundRate;
            var samples = new Mixer(rate).Play(RecipeReader.Read(recipe));
            WriteWave(workspace.Wave(recipe), samples, rate);
            Console.WriteLine($"Audio/{Workspace.Id(recipe)}: {(float)samples.Length / rate:0.00} s, "
                + $"peak {20 * MathF.Log10(samples.Max(Math.Abs)):0.0} dB");
        }
        // The index covers all recipes, not just those baked now, and comes last, so a failure
        // above leaves the old one in place.
        var sources = workspace.Recipes.Select(recipe => $"\"{Workspace.Id(recipe)}\":\"{Workspace.Fingerprint([recipe])}\"");
        File.WriteAllText(workspace.AudioIndex, $"{{\n{string.Join(",\n", sources)}\n}}\n");
    }

    static void WriteWave(string path, float[] samples, int rate)
    {
        const short Pcm = 1, Channels = 1, SampleBytes = 2, SampleBits = 16;
        const int FormatBytes = 16, RestOfHeaderBytes = 36;

        using var file = new BinaryWriter(File.Create(path));
        // The u8 literals are written as bare bytes, whereas a string would get a length in front.
        file.Write("RIFF"u8);
        // One second at 44100 Hz is 88200 bytes of data, so 88236 here.
        file.Write(RestOfHeaderBytes + samples.Length * SampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        // The constant's type picks the overload: a short fills two bytes, an int four.
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(rate);
        file.Write(rate * SampleBytes);
        file.Write(SampleBytes);
        file.Write(SampleBits);
        file.Write("data"u8);
        file.Write(samples.Length * SampleBytes);
        foreach (var sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
