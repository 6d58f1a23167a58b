/*
 * Holds no logic: its fields differ in access, static and readonly so that the inherited trace
 * gives 9, 0, 6 and 3 names for the four selections, in order.
 */
using System.Diagnostics.CodeAnalysis;

namespace Client.DevTools.Samples;

/// <summary>Fields of every kind, for <see cref="A.FieldTestPublic"/> to list.</summary>
[SuppressMessage("Usage", "CA2211", Justification = "Public static fields are one of the kinds listed.")]
public class B : A
{
    public readonly int p_r_int;
    public readonly string? p_r_string;
    public readonly float p_r_float;

    /// <summary>
    /// Listed only under the first selection, the one that includes Static.
    /// </summary>
    public static int p_s_int;
    public static string? p_s_string;
    public static float p_s_float;

    public int p_int;
    public string? p_string;
    public float p_float;

    protected int pro_int;
    protected string? pro_string;
    protected float pro_float;
}
