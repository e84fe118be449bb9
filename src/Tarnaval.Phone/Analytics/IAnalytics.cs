namespace Tarnaval.Phone;

public interface IAnalytics
{
    /// <summary>The service's own names for a purchase and for what it was worth.</summary>
    const string PurchaseEvent = "ecommerce_purchase", ValueParameter = "value";

    void LogEvent(string name, string parameter, int value);

    void LogEvent(string name, string parameter, string value);

    void SetUserProperty(string name, string value);

    void SetUserId(string id);
}
