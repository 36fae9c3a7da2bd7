using System.Text.Json.Serialization;
using Kestrovar.Profile;

namespace Kestrovar.Tests;

/// <summary>The run as code made at build time would write it, which the game leaves to the reflective writer.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(GameData))]
sealed partial class RunFormat : JsonSerializerContext;
