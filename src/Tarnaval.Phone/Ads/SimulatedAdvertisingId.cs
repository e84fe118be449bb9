namespace Tarnaval.Phone;

/// <summary>A made-up id, kept in the data folder from its first use.</summary>
public sealed class SimulatedAdvertisingId(Preferences memory) : IAdvertisingId
{
    const string Key = "advertisingId";

    public bool Available { get; set; } = true;

    public string? Read()
    {
        if (!Available)
            return null;
        if (!memory.HasKey(Key))
            memory.SetString(Key, Guid.NewGuid().ToString());
        return memory.GetString(Key);
    }
}
