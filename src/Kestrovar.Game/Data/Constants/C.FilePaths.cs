namespace Kestrovar;

public static partial class C
{
    /// <summary>The game's files in the data folder.</summary>
    public static class FilePaths
    {
        public static string Profile => inDataFolder("1f0e92198362183612836123873126");
        public static string GameData => inDataFolder("21381236817jhgjasf12783273213");
        public static string CPCData => inDataFolder("cpc.csv");

        static string inDataFolder(string file) => $"{Host.DataFolder}/{file}";
    }
}
