/*
 * Searches the game's source text with patterns for the names it passes as literals, and compares
 * them with the shipped pictures, rigs and texts. The sources and rigs are read once into static
 * fields that the tests share. `spelled` does the searching and fails on a pattern without a
 * match, so that a renamed method cannot quietly empty a check.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Kestrovar.Bake;
using Kestrovar.Gameplay.Controllers;

namespace Kestrovar.Tests;

/// <summary>Names that the code spells out are shipped. One that it puts together fails whichever test shows it.</summary>
public class ShippedNameTests
{
    /// <summary>
    /// Has to stay above the two fields below, which read it: static fields are initialized in the
    /// order of the text.
    /// </summary>
    static readonly Workspace Checkout = Workspace.Find();

    static readonly string Code = string.Concat(
        Directory.GetFiles(Checkout.Code, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

    static readonly RigData[] Rigs =
    [
        .. Workspace.Files(Checkout.Rigs, "*.json")
            .Select(file => RigData.Parse($"Rigs/{Path.GetFileNameWithoutExtension(file)}", File.ReadAllText(file))),
    ];

    [Fact]
    public void EveryPictureOfTheCodeAndOfTheRigsExists()
    {
        // The first pattern catches whole paths. The next two catch bare names, which get their
        // folder here, as `Icon("coin")` would become `Icons/coin`.
        string[] named =
        [
            .. spelled($"\"((?:{string.Join('|', Checkout.PictureFolders)})/\\w+)\""),
            .. spelled(@"\.(?:Icon\(|IconButton\(""\w+"", )""(\w+)""").Select(icon => $"Icons/{icon}"),
            .. spelled(@"\.Backdrop\(""(\w+)""").Select(backdrop => $"Backdrops/{backdrop}"),
            .. Rigs.SelectMany(rig => rig.Pictures),
        ];

        // A switch names the stem of its two pictures.
        Assert.DoesNotContain(named, path => !isPicture(path) && !(isPicture($"{path}_on") && isPicture($"{path}_off")));
    }

    [Fact]
    public void EveryRigClipAndSkinExists()
    {
        // Clip names come from literals in calls, from literals that follow a rig's path, and by
        // reflection from the string fields of types called `AnimationName`. Values with a brace
        // are skipped, as they are not finished names.
        string[] clips =
        [
            .. spelled(@"(?:\.Play|\.Queue|\.Badge)\(""(\w+)"""),
            .. spelled(@"""Rigs/\w+"", ""(\w+)"""),
            .. typeof(G).Assembly.GetTypes().Where(type => type.Name == "AnimationName").SelectMany(type => type.GetFields())
                .Select(field => field.GetValue(null)).OfType<string>().Where(clip => !clip.Contains('{')),
        ];
        var ninja = Rigs.Single(rig => rig.Name == "Rigs/Ninja");

        Assert.Empty(spelled(@"""(Rigs/\w+)""").Except(Rigs.Select(rig => rig.Name)));
        Assert.Empty(clips.Except(Rigs.SelectMany(rig => rig.Clips.Keys)));
        Assert.Empty(spelled(@"Skin = ""(\w+)""").Except(Rigs.SelectMany(rig => rig.Skins.Keys)));
        // Apart from `none`, each member's name must be, letter for letter, a clip of the ninja
        // rig.
        Assert.Equal([nameof(CharacterAnimation.none)], Enum.GetNames<CharacterAnimation>().Except(ninja.Clips.Keys));
    }

    [Fact]
    public void EveryTextKeyExists()
    {
        var table = JsonNode.Parse(File.ReadAllText(Path.Combine(ResourceFolder.Shipped.Root, "Data", "Text.json")))!;
        string[] keys =
        [
            .. spelled(@"(?:GetTextByKey|\.Heading|\.Label|\.Caption|\.Paragraph|\.Ribbon)\(""(\w+)"""),
            .. spelled(@"\.Button\(""\w+"", Theme\.\w+, ""(\w+)"""),
        ];

        // Only the keys under `en` are compared.
        Assert.Empty(keys.Except(table["en"]!.AsObject().Select(entry => entry.Key)));
    }

    static bool isPicture(string path) => ResourceFolder.Shipped.FindPicture(path) is not null;

    /// <summary>What the pattern's one group catches in the code; a pattern that catches nothing has gone stale.</summary>
    static string[] spelled(string pattern)
    {
        // Reads group 1 alone, so any other group in a pattern has to be non-capturing.
        string[] names = [.. Regex.Matches(Code, pattern).Select(match => match.Groups[1].Value)];
        Assert.NotEmpty(names);
        return names;
    }
}
