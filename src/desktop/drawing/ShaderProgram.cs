/*
 * Builds one OpenGL program from two embedded sources and sets its uniforms. The constructor puts
 * the same prelude before both sources, attaches and links them, then ties the two samplers to
 * their texture units. Callers later put Handle in use and pass vectors through Set, which finds
 * locations through a cache. A failed compile or link throws with the driver's log.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Stillshot.Desktop.Drawing;

/// <summary>A linked pair of the embedded shaders. Its own uniforms are all arrays of four-number vectors.</summary>
internal sealed class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int ShadowMapUnit = 1;

    private readonly GL _gl;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        _gl = gl;
        // A member whose value is zero yields no macro, because the mask then gives zero.
        var macros = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0)
            .Select(static feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // GLSL wants #version ahead of all other code. The closing #line restarts the count, so
        // line numbers in the driver's log match the file's own.
        var prelude = $"#version 330 core\n{string.Concat(macros)}{Read("common.glsl")}\n#line 1\n";

        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, prelude);
        Attach(ShaderType.FragmentShader, fragmentFile, prelude);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(fragmentFile, gl.GetProgramInfoLog(Handle));

        // Uniform1 writes to the program in use, so this must come first.
        gl.UseProgram(Handle);
        gl.Uniform1(Location("uPicture"), PictureUnit);
        gl.Uniform1(Location("uShadowMap"), ShadowMapUnit);
    }

    public uint Handle { get; }

    /// <summary>The program must be the one in use.</summary>
    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(Location(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static FatalException Rejected(string file, string log) =>
        new($"The graphics driver rejected the shader {file}: {log.Trim().ReplaceLineEndings(" ")}");

    private int Location(string name)
    {
        // A name that the linked program lacks gives -1, which is cached too; OpenGL ignores
        // values set there.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(Handle, name);
        return location;
    }

    private void Attach(ShaderType type, string file, string prelude)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, prelude + Read(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(file, _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(Handle, shader);
        // While attached, the shader is only marked for deletion and lives on with the program.
        _gl.DeleteShader(shader);
    }
}
