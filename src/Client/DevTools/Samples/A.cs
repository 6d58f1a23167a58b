/*
 * Logs field names by reflection, one headed block per flag set. The lookup uses the runtime type,
 * so calling the method on a derived object lists that class's fields too.
 */
using System.Reflection;

namespace Client.DevTools.Samples;

/// <summary>Traces which of its fields reflection lists under each selection.</summary>
public class A
{
    /// <summary>
    /// Default carries no flags and so matches no field; the first entry equals what GetFields()
    /// without arguments uses.
    /// </summary>
    static readonly (string Header, BindingFlags Flags)[] Selections =
    [
        ("()", BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static),
        ("Default", BindingFlags.Default),
        ("Instance | Public", BindingFlags.Instance | BindingFlags.Public),
        ("Instance | NonPublic", BindingFlags.Instance | BindingFlags.NonPublic),
    ];

    public void FieldTestPublic()
    {
        foreach (var (header, flags) in Selections)
        {
            ZROutput.Log($" ------------------ {header} ------------------ ");
            foreach (var field in GetType().GetFields(flags))
                ZROutput.Log(field.Name);
        }
    }
}
