using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pomble.Engine.Serialization;

/// <summary>
/// Turns a save-game object graph into compact JSON and back: public fields in declaration order,
/// enumerations by name, null for absent references and lists. Reading is tolerant: members missing
/// from the text keep the values the record's constructor gives, unknown members are skipped, and an
/// enumeration value that names no member reads as an undefined value for the record's repair to
/// handle (<see cref="TolerantEnumConverter"/>).
/// Picture references are never written (they are null in the file) and are attached again by the
/// game after loading. Numbers that are not finite are repaired before writing, so they never reach
/// the file, and after reading. Only fields are written; properties are computed helpers.
/// </summary>
public sealed class SaveSerializer
{
    private readonly JsonSerializerOptions _options;
    private readonly HashSet<Type> _pictureTypes;
    private readonly NonFiniteRepair.Layouts _layouts = new();

    /// <param name="pictureTypes">Types whose values are pictures: written as null and ignored when read.</param>
    public SaveSerializer(params Type[] pictureTypes)
        : this(null, pictureTypes)
    {
    }

    /// <param name="generated">
    /// The record's serialization code made at build time (a source-generated context that leaves
    /// properties out), so that the first save and load need no reflection; null to work it out by
    /// reflection, keeping fields only.
    /// </param>
    /// <param name="pictureTypes">Types whose values are pictures: written as null and ignored when read.</param>
    public SaveSerializer(IJsonTypeInfoResolver? generated, params Type[] pictureTypes)
    {
        _pictureTypes = [.. pictureTypes];
        _options = new JsonSerializerOptions
        {
            IncludeFields = true,

            // The records' properties are computed helpers that only read: never part of the file.
            IgnoreReadOnlyProperties = true,
            WriteIndented = false,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
            ReadCommentHandling = JsonCommentHandling.Disallow,
            TypeInfoResolver = generated ?? new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
        };
        _options.Converters.Add(new TolerantEnumConverter());
        foreach (Type picture in pictureTypes)
        {
            _options.Converters.Add((JsonConverter)Activator.CreateInstance(typeof(PictureConverter<>).MakeGenericType(picture))!);
        }
    }

    /// <summary>A record's file form is its fields: properties (computed helpers) are left out.</summary>
    private static void FieldsOnly(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        for (int i = typeInfo.Properties.Count - 1; i >= 0; i--)
        {
            if (typeInfo.Properties[i].AttributeProvider is PropertyInfo)
            {
                typeInfo.Properties.RemoveAt(i);
            }
        }
    }

    /// <summary>The compact JSON of the value, after non-finite numbers were repaired.</summary>
    public string Serialize<T>(T value)
    {
        if (value is not null)
        {
            NonFiniteRepair.Repair(value, _pictureTypes, _layouts);
        }

        return JsonSerializer.Serialize(value, _options);
    }

    /// <summary>
    /// The compact JSON of the value as UTF-8 (what a file holds; the same bytes as the text of
    /// <see cref="Serialize{T}"/>, without making the text), after non-finite numbers were repaired.
    /// </summary>
    public byte[] SerializeToUtf8Bytes<T>(T value)
    {
        if (value is not null)
        {
            NonFiniteRepair.Repair(value, _pictureTypes, _layouts);
        }

        return JsonSerializer.SerializeToUtf8Bytes(value, _options);
    }

    /// <summary>Reads the text; throws <see cref="JsonException"/> when it is not a whole JSON value of the expected shape.</summary>
    public T? Deserialize<T>(string json)
    {
        T? value = JsonSerializer.Deserialize<T>(json, _options);
        if (value is not null)
        {
            NonFiniteRepair.Repair(value, _pictureTypes, _layouts);
        }

        return value;
    }

    /// <summary>Reads the text, or returns false and the reason when it cannot be read.</summary>
    public bool TryDeserialize<T>(string json, out T? value, out string? error)
        => JsonAttempt.Try(() => Deserialize<T>(json), out value, out error);

    private sealed class PictureConverter<T> : JsonConverter<T>
        where T : class
    {
        public override bool HandleNull => true;

        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            reader.Skip();
            return null;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteNullValue();
    }
}
