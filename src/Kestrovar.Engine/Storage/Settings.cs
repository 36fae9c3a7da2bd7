using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrovar.Engine;

/// <summary>The shipped settings.json, with single members overridden by the one in the data folder.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    readonly JsonObject _members;

    Settings(JsonObject members) => _members = members;

    /// <exception cref="StartupException">Either file is malformed, or cannot be read, or is no plain file.</exception>
    public static Settings Load(ResourceFolder resources, string dataFolder)
    {
        var members = Read(Path.Combine(resources.Root, FileName));
        string own = Path.Combine(dataFolder, FileName);
        // A folder at the name is no settings to skip, and is refused as a pipe there is.
        if (File.Exists(own) || Directory.Exists(own))
            Override(members, Read(own), own);
        return new(members);
    }

    // The shipped file holds every setting, so asking for one that it lacks is a fault in the game.
    public string Text(string name) => Member(name).GetValue<string>();

    public bool Flag(string name) => Member(name).GetValue<bool>();

    public Settings Section(string name) => new(Member(name).AsObject());

    JsonNode Member(string name) => _members[name] ?? throw new KeyNotFoundException($"There is no setting \"{name}\".");

    static JsonObject Read(string file)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            // Read as a save is, so that a pipe or a device at its name holds up nothing.
            string text = PlainFile.ReadAllText(file, SafeFile.LargestSave);
            return JsonNode.Parse(text, documentOptions: options) as JsonObject
                ?? throw new StartupException($"{file} is malformed: it must hold one JSON object.");
        }
        catch (JsonException exception)
        {
            throw new StartupException($"{file} is malformed: {exception.Message}");
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception) || exception is InvalidDataException)
        {
            throw new StartupException($"{file} cannot be read: {exception.Message}");
        }
    }

    static void Override(JsonObject members, JsonObject overrides, string file)
    {
        foreach (var (name, value) in overrides)
        {
            if (members[name] is not { } shipped)
                continue;
            if (KindOf(value) != KindOf(shipped))
                throw new StartupException($"{file} is malformed: \"{name}\" must be {KindOf(shipped)}.");

            if (shipped is JsonObject section)
                Override(section, value!.AsObject(), file);
            else
                members[name] = value!.DeepClone();
        }
    }

    static string KindOf(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        _ => "null",
    };
}
