using System.Text.Json.Serialization;
using Kestrovar.Profile;

namespace Kestrovar.ZUserData;

/// <summary>
/// The profile's JSON, written by code made at build time: it leaves no garbage, so the delayed save may run in the middle
/// of a crowded run. It spells the file as <see cref="JsonService"/> does, whose converters stay the reader.
/// </summary>
/// <remarks>
/// It takes no converters: with them the serializer leaves this code for its own, which leaves garbage. So it writes every
/// value the writer's way, and the store that is handed it makes sure that the converters spell each value of the record so.
/// </remarks>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(ProfileData))]
sealed partial class ProfileFormat : JsonSerializerContext;
