/*
 * Builds a shader program from two embedded sources and sets its uniforms by name. The constructor
 * compiles both stages with the same switches, links them, then points each sampler at its texture
 * unit. The `Regler` overloads share one cache of locations and write to whichever program is in
 * use, so this one must be current when they are called.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Corvalet.Desktop;

/// <summary>A pair of the embedded shaders, compiled with some switches.</summary>
internal sealed class Programme : IDisposable
{
    private readonly GL _gl;
    /// <summary>
    /// Holds -1 too, for a name that the linked program does not use; OpenGL ignores a write to
    /// that location.
    /// </summary>
    private readonly Dictionary<string, int> _emplacements = [];

    public Programme(GL gl, string sommets, string fragments, Variantes variantes)
    {
        _gl = gl;
        Id = gl.CreateProgram();
        Compiler(ShaderType.VertexShader, sommets + ".vert.glsl", variantes);
        Compiler(ShaderType.FragmentShader, fragments + ".frag.glsl", variantes);
        gl.LinkProgram(Id);
        if (gl.GetProgram(Id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragments} ({variantes}): {gl.GetProgramInfoLog(Id)}");

        // Needed before the samplers are set, as uniforms go to the current program.
        // `CarteOmbres`, of value 2, makes `uCarteOmbres` read unit 2.
        gl.UseProgram(Id);
        foreach (Unite unite in Enum.GetValues<Unite>())
            Regler($"u{unite}", (int)unite);
    }

    public uint Id { get; }

    public void Regler(string nom, int valeur) => _gl.Uniform1(Emplacement(nom), valeur);

    public void Regler(string nom, Vector4 valeur) => _gl.Uniform4(Emplacement(nom), valeur);

    public void Regler(string nom, Vector3 valeur, float w = 0f) => Regler(nom, new Vector4(valeur, w));

    /// <summary>
    /// The count is in vectors, not floats: three vectors pass 3 and twelve floats.
    /// </summary>
    public void Regler(string nom, ReadOnlySpan<Vector4> valeurs) =>
        _gl.Uniform4(Emplacement(nom), (uint)valeurs.Length, MemoryMarshal.Cast<Vector4, float>(valeurs));

    /// <summary>
    /// Passes the sixteen floats from M11 on, untransposed. OpenGL takes each row as a column, so
    /// the shader writes matrix times vector where C# has vector times matrix.
    /// </summary>
    public void Regler(string nom, Matrix4x4 valeur) => _gl.UniformMatrix4(Emplacement(nom), 1, false, in valeur.M11);

    public void Dispose() => _gl.DeleteProgram(Id);

    private static string Lire(string fichier)
    {
        using var lecteur = new StreamReader(typeof(Programme).Assembly.GetManifestResourceStream(fichier)!);
        return lecteur.ReadToEnd();
    }

    private void Compiler(ShaderType type, string fichier, Variantes variantes)
    {
        // `Aucune` is zero and fails the test, so it defines nothing.
        IEnumerable<string> definitions = Enum.GetValues<Variantes>()
            .Where(variante => (variantes & variante) != 0)
            .Select(variante => "#define " + JsonNamingPolicy.SnakeCaseUpper.ConvertName(variante.ToString()));

        uint nuanceur = _gl.CreateShader(type);
        _gl.ShaderSource(
            nuanceur, string.Join('\n', ["#version 330 core", .. definitions, Lire("commun.glsl"), "#line 1", Lire(fichier)]));
        _gl.CompileShader(nuanceur);
        if (_gl.GetShader(nuanceur, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{fichier} ({variantes}): {_gl.GetShaderInfoLog(nuanceur)}");

        _gl.AttachShader(Id, nuanceur);
        // Only marks the shader for deletion: it lives on while attached, and goes with the
        // program.
        _gl.DeleteShader(nuanceur);
    }

    private int Emplacement(string nom)
    {
        if (!_emplacements.TryGetValue(nom, out int emplacement))
            _emplacements[nom] = emplacement = _gl.GetUniformLocation(Id, nom);

        return emplacement;
    }
}
