/*
 * Names the game's files and joins each to the data folder whenever its path is read, so a path
 * follows the present value of Host.DataFolder and is not fixed at start-up.
 */
namespace Kestrovar;

public static partial class C
{
    /// <summary>The game's files in the data folder.</summary>
    public static class FilePaths
    {
        public const string ProfileName = "1f0e92198362183612836123873126";
        public const string GameDataName = "21381236817jhgjasf12783273213";
        public const string CPCDataName = "cpc.csv";

        public static string Profile => inDataFolder(ProfileName);
        public static string GameData => inDataFolder(GameDataName);
        public static string CPCData => inDataFolder(CPCDataName);

        static string inDataFolder(string file) => $"{Host.DataFolder}/{file}";
    }
}
