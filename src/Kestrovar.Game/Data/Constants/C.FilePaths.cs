namespace Kestrovar;

public static partial class C
{
    /// <summary>The game's files in the data folder.</summary>
    public static class FilePaths
    {
        public static string Profile => InDataFolder("1f0e92198362183612836123873126");
        public static string GameData => InDataFolder("21381236817jhgjasf12783273213");
        public static string CPCData => InDataFolder("cpc.csv");

        static string InDataFolder(string file) => $"{Host.DataFolder}/{file}";
    }
}
