namespace Kestrovar.Entrances;

public sealed partial class DebugBuild
{
    /// <summary>What the first scene hands to start-up.</summary>
    public sealed record SuperData
    {
        public required AudioData AudioData { get; init; }
        public required ProfileData ProfileData { get; init; }
        public required ThirdPartyConfig ThirdPartyConfig { get; init; }
    }

    /// <summary>What a new player starts with. The three items must be free in their tables.</summary>
    public sealed record ProfileData(int Coin, string DefaultCharacterId, string DefaultShurikenId, string DefaultKatanaId);

    /// <summary>The clip table, and the sounds so frequent that the audio player limits them.</summary>
    public sealed record AudioData(List<AudioPlayer.AudioClipData> Audios, List<string> RegularAudioIds);
}
