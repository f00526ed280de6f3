using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pomble.Engine.Serialization;

/// <summary>
/// Enumerations by name, read so that one value costs no more than itself: a name that is no member
/// (a value of a later build, or a damaged letter), a number that is no member, or a value of the
/// wrong kind reads as a value that is not defined, which the record's own repair step replaces or
/// drops. Only a broken text still fails the read. Members are written by name; a value that is not
/// defined is written as its number, so that it reads back as the same unknown value.
/// </summary>
public sealed class TolerantEnumConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert))!;

    /// <summary>A value of <typeparamref name="T"/> that names no member: the first of -1, -2, ... that is free.</summary>
    public static T UnknownValue<T>()
        where T : struct, Enum
    {
        var taken = new HashSet<long>(Enum.GetValues<T>().Select(v => Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture)));
        long candidate = -1;
        while (taken.Contains(candidate))
        {
            candidate--;
        }

        return (T)Enum.ToObject(typeof(T), candidate);
    }

    private sealed class Converter<T> : JsonConverter<T>
        where T : struct, Enum
    {
        private readonly Dictionary<string, T> _byName = new(StringComparer.OrdinalIgnoreCase);
        private readonly T _unknown = UnknownValue<T>();

        public Converter()
        {
            foreach (T value in Enum.GetValues<T>())
            {
                _byName.TryAdd(value.ToString(), value);
            }
        }

        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.String:
                    return reader.GetString() is { } name && _byName.TryGetValue(name, out T named) ? named : _unknown;
                case JsonTokenType.Number:
                    if (reader.TryGetInt64(out long number))
                    {
                        var value = (T)Enum.ToObject(typeof(T), number);
                        if (Enum.IsDefined(value))
                        {
                            return value;
                        }
                    }

                    return _unknown;
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    reader.Skip();
                    return _unknown;
                default:
                    return _unknown;
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            if (Enum.IsDefined(value))
            {
                writer.WriteStringValue(value.ToString());
            }
            else
            {
                writer.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
            }
        }
    }
}
