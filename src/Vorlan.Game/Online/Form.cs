/*
 * Collects fields in a list rather than a dictionary, so a name added twice stays in twice, in its
 * place. The typed Add overloads only turn their value into text and pass it to the string one.
 */
using System.Collections;
using System.Globalization;

namespace Vorlan.Game.Online;

/// <summary>Form fields in the order added; numbers in invariant decimal, booleans as "1" or "0".</summary>
public sealed class Form : IReadOnlyList<KeyValuePair<string, string>>
{
    private readonly List<KeyValuePair<string, string>> _fields = new();

    public int Count => _fields.Count;

    public KeyValuePair<string, string> this[int index] => _fields[index];

    public void Add(string name, string value) => _fields.Add(new(name, value));

    public void Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    public void Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the player's locale: 1.5 becomes
    /// "1.5", not "1,5".
    /// </summary>
    public void Add(string name, float value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    public void Add(string name, bool value) => Add(name, value ? "1" : "0");

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => _fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
