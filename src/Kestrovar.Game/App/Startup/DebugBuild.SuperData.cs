namespace Kestrovar.Entrances;

public sealed partial class DebugBuild
{
    /// <summary>What the first scene hands to start-up.</summary>
    public sealed record SuperData
    {
        public required AudioData AudioData { get; init; }
        public required ThirdPartyConfig ThirdPartyConfig { get; init; }
    }

    /// <summary>The clip table, and the sounds so frequent that the audio player limits them.</summary>
    public sealed record AudioData(List<AudioPlayer.AudioClipData> Audios, List<string> RegularAudioIds);
}
