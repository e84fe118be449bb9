using System.Globalization;

namespace Tarnaval.Game.Core;

/// <summary>The fields of one request, in the order in which they are sent.</summary>
public sealed class Form
{
    readonly List<KeyValuePair<string, string>> fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    /// <param name="action">The field "cc0d": the action or module.</param>
    /// <param name="sub">The field "ccto": the action within the module.</param>
    public static Form Action(string action, string? sub = null) => sub == null ? new Form().Add("cc0d", action) : Action(action).Add("ccto", sub);

    public Form Add(string name, string? value)
    {
        fields.Add(new(name, value ?? ""));
        return this;
    }

    public Form Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));
}
