using System.Text.Json.Serialization;

namespace Dovra.Tools.Probing;

/// <summary>The types of questions' answers and orders' arguments, written out ahead, as a native build needs.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(Vector2))]
[JsonSerializable(typeof(Vector2?))]
[JsonSerializable(typeof(Vector2[]))]
[JsonSerializable(typeof(Vector3))]
[JsonSerializable(typeof(Vector3[]))]
internal sealed partial class ProbeJson : JsonSerializerContext;
