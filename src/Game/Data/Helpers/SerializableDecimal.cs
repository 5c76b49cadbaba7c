using System.Text.Json.Serialization;

namespace TubbetShop.Game.Data;

/// <summary>A decimal that is serialised exactly, as its four 32-bit parts.</summary>
public sealed class SerializableDecimal : IJsonOnSerializing, IJsonOnDeserialized
{
    public decimal value;

    [JsonInclude]
    public int[]? data;

    public void OnSerializing() => data = decimal.GetBits(value);

    public void OnDeserialized()
    {
        if (data is { Length: 4 })
            value = new decimal(data);
    }
}
