namespace Tarnaval.Server;

/// <summary>A JSON object that several modules fill.</summary>
public sealed class Fields : Dictionary<string, object?>
{
    /// <summary>The object under a name, made when it is first asked for.</summary>
    public Fields Section(string name) => (Fields)(TryGetValue(name, out var section) ? section! : this[name] = new Fields());
}
