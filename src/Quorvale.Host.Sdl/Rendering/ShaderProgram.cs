/*
 * Builds an OpenGL program from shader sources embedded in the assembly and sets its uniforms by
 * name. The constructor compiles both stages behind one shared header, links them and ties each
 * sampler to a texture unit, throwing HostUnavailableException with OpenGL's own log if a stage or
 * the link fails. Set writes to whichever program is current, so Use must come before it whenever
 * another program has been in use.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Quorvale.Host.Sdl;

/// <summary>A pair of the embedded shaders, compiled with some names defined. A fragment shader may follow files that it uses.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Each name is looked up once. A name the linked program doesn't have is kept as -1, which
    /// OpenGL ignores, so setting a uniform that a define has left out does nothing.
    /// </summary>
    private readonly Dictionary<string, int> uniforms = [];

    /// <param name="samplers">The samplers in the order of their texture units.</param>
    public ShaderProgram(GL gl, string vertexFile, string[] fragmentFiles, IEnumerable<string> defines, params string[] samplers)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version before the rest, so the defines come second: one name A gives
        // "#version 330 core" and then "#define A".
        string header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header, [vertexFile]);
        Attach(ShaderType.FragmentShader, header, fragmentFiles);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostUnavailableException($"OpenGL cannot link {fragmentFiles[^1]}: {gl.GetProgramInfoLog(handle).Trim()}");
        // Uniform1 acts on the current program, so this one must be current before its samplers
        // get their units.
        Use();
        for (int unit = 0; unit < samplers.Length; unit++) gl.Uniform1(Find(samplers[unit]), unit);
    }

    /// <summary>The names of the flags that are set.</summary>
    public static IEnumerable<string> NamesOf<T>(T flags) where T : struct, Enum =>
        Enum.GetValues<T>().Where(flag => flags.HasFlag(flag)).Select(flag => flag.ToString());

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);
    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);
    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);
    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);
    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    private int Find(string name) => uniforms.TryGetValue(name, out int found) ? found : uniforms[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string header, string[] files)
    {
        uint shader = gl.CreateShader(type);
        // The files are joined in the order given, so a later file can use what an earlier one
        // declares.
        gl.ShaderSource(shader, header + string.Concat(files.Select(Read)));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostUnavailableException($"OpenGL cannot compile {files[^1]}: {gl.GetShaderInfoLog(shader).Trim()}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked here; OpenGL frees it once the program lets go of it.
        gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // The line break keeps a file's last line from running into the next file's first.
        return reader.ReadToEnd() + "\n";
    }
}
