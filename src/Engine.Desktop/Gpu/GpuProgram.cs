/*
 * Builds an OpenGL program from two embedded shader sources, with a macro defined for each
 * requested feature, and throws if compiling or linking fails. The constructor then looks up a
 * location for every Uniform name and ties the samplers to texture units. Afterwards callers call
 * Use and then Set, which sends a value only when it differs from the last one recorded.
 */
using System.IO;
using System.Text;

namespace Engine.Desktop.Gpu;

/// <summary>A linked pair of the shaders embedded from the Shaders folder.</summary>
sealed unsafe class GpuProgram
{
    readonly uint id = Gl.CreateProgram();
    /// <summary>
    /// Indexed by the Uniform's number, so that enum must run from zero without gaps; -1 marks a
    /// uniform the linked program lacks.
    /// </summary>
    readonly int[] locations;

    // What each uniform was last given, which a program keeps: a software renderer checks every value it is sent.
    readonly Vector4[] vectors;
    readonly Matrix4x4[] matrices;
    /// <summary>
    /// Tells a value never sent from one that equals the arrays' initial zeros.
    /// </summary>
    readonly bool[] known;

    public GpuProgram(string vertex, string fragment, Features features = Features.None)
    {
        var macros = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // GLSL wants the version line ahead of everything else, so the embedded sources must not
        // carry their own.
        string preamble = "#version 330 core\n" + string.Concat(macros);
        Attach(Gl.VertexShader, vertex + ".Vertex", preamble);
        Attach(Gl.FragmentShader, fragment + ".Fragment", preamble);
        Gl.LinkProgram(id);
        int linked;
        Gl.GetProgramiv(id, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException($"The shaders {vertex} and {fragment} ({features}) do not link.");

        locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        (vectors, matrices, known) = (
            new Vector4[locations.Length],
            new Matrix4x4[locations.Length],
            new bool[locations.Length]
        );
        // Uniform calls act on the program in use, so this has to precede the sampler loop.
        Use();
        // Each sampler reads the texture unit with its own enum number, so textures must be bound
        // to those units.
        for (var sampler = Uniform.MainTexture; sampler <= Uniform.ShadowMap; sampler++)
            Gl.Uniform1i(locations[(int)sampler], (int)sampler);
    }

    /// <summary>The pass whose camera and lighting this program was last given.</summary>
    public int Pass { get; set; }

    public void Use() => Gl.UseProgram(id);

    /// <summary>
    /// The program must be in use: otherwise the value reaches another one, yet is recorded here
    /// and later skipped.
    /// </summary>
    public void Set(Uniform uniform, Vector4 value)
    {
        int i = (int)uniform;
        if (locations[i] is < 0 || (known[i] && vectors[i].Equals(value)))
            return;
        (vectors[i], known[i]) = (value, true);
        Gl.Uniform4f(locations[i], value.X, value.Y, value.Z, value.W);
    }

    public void Set(Uniform uniform, Matrix4x4 value)
    {
        int i = (int)uniform;
        if (locations[i] is < 0 || (known[i] && matrices[i].Equals(value)))
            return;
        (matrices[i], known[i]) = (value, true);
        Gl.UniformMatrix4fv(locations[i], 1, 0, &value);
    }

    int Locate(string name)
    {
        // OpenGL reads the name up to a zero byte, hence the one appended.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return Gl.GetUniformLocation(id, text);
    }

    void Attach(int stage, string name, string preamble)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(name)!);
        uint shader = Gl.CreateShader(stage);
        // With null for the lengths, the source too must end in a zero byte.
        fixed (byte* text = Encoding.ASCII.GetBytes(preamble + reader.ReadToEnd() + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
        {
            const int LogSize = 2048;
            sbyte* log = stackalloc sbyte[LogSize];
            Gl.GetShaderInfoLog(shader, LogSize, null, log);
            throw new InvalidOperationException($"The shader {name} does not compile: {new string(log)}");
        }
        Gl.AttachShader(id, shader);
        // An attached shader is only marked for deletion, and lives as long as the program holds
        // it.
        Gl.DeleteShader(shader);
    }
}
