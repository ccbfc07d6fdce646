/*
 * Wraps the OpenGL context for the painters: it compiles shader programs on demand, keeps device
 * copies of meshes and textures in caches, and counts the draws. A painter sets the state, binds a
 * texture, picks a program with Use and then calls Draw or CoverView. State set here stays on the
 * context until it is changed. BeginFrame has to come once a frame, as the caches measure age by
 * it.
 */
using Silk.NET.OpenGL;
using Texture = Stillshot.Engine.Graphics.Texture;

namespace Stillshot.Desktop.Drawing;

/// <summary>The graphics device with what has been put on it. Every draw call goes through here and is counted.</summary>
internal sealed unsafe class Device
{
    // In frames. A level leaves megabytes of meshes and previews behind, and they are quickly made again; a texture needs its mipmaps.
    private const int ShortLife = 60;
    private const int LongLife = 900;

    /// <summary>
    /// The vertex file is not part of the key, so a fragment file has to keep to one vertex file;
    /// with a second one, Use would return the program compiled with the first.
    /// </summary>
    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> _programs = [];
    private readonly ResourceCache<Texture, DeviceTexture> _textures;
    private readonly VertexArray _noVertices;
    private ShaderProgram? _program;

    public Device(GL gl)
    {
        Gl = gl;
        Meshes = new(ShortLife, mesh => VertexArray.Of(gl, mesh));
        Previews = new(ShortLife, _ => new(gl));
        _textures = new(LongLife, texture => new(gl, texture.Repeats));
        _noVertices = new(gl);
        // This also binds the buffer to the general uniform target, which is where SetView writes.
        // Binding another buffer there would divert the view.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        // Colours are taken to have their alpha multiplied in: at alpha 0 a colour is added to
        // what is there, at 1 it replaces it.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public ResourceCache<Mesh, VertexArray> Meshes { get; }
    public ResourceCache<RenderTexture, DeviceTexture> Previews { get; }
    public int ResourceCount => Meshes.Count + Previews.Count + _textures.Count;
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        Meshes.EndFrame();
        Previews.EndFrame();
        _textures.EndFrame();
        (DrawCalls, Triangles) = (0, 0);
    }

    public void SetView(in ViewUniforms view) =>
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);

    public void SetState(bool testsDepth, bool writesDepth, bool blends, bool culls)
    {
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.CullFace, culls);
        Gl.DepthMask(writesDepth);
    }

    public void Switch(EnableCap ability, bool isOn)
    {
        if (isOn)
            Gl.Enable(ability);
        else
            Gl.Disable(ability);
    }

    /// <summary>Compiles the program when it is first needed.</summary>
    public ShaderProgram Use(string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        if (!_programs.TryGetValue((fragmentFile, features), out var program))
            _programs[(fragmentFile, features)] = program = new(Gl, vertexFile, fragmentFile, features);
        if (program != _program)
            Gl.UseProgram(program.Handle);
        return _program = program;
    }

    public void Bind(Texture texture)
    {
        // Render textures are drawn into, so nothing is uploaded for them. A new copy of any other
        // texture has no version, which differs from the source's and forces the first upload.
        var copy = texture is RenderTexture preview ? Previews[preview] : _textures[texture];
        if (texture is not RenderTexture && copy.Version != texture.Version)
            copy.Upload(texture);
        copy.Bind();
    }

    public void Draw(VertexArray vertices, int firstIndex, int indexCount)
    {
        vertices.Bind();
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + indexCount / 3);
    }

    public void CoverView()
    {
        // OpenGL's core profile wants a vertex array bound even for a draw that reads no vertices.
        _noVertices.Bind();
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }
}
