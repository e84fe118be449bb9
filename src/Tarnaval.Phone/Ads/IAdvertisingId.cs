namespace Tarnaval.Phone;

public interface IAdvertisingId
{
    /// <summary>Null when the phone does not give it out.</summary>
    string? Read();
}
