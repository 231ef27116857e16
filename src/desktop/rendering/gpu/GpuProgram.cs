/*
 * Compiles and links a shader's two stages from one source, then sorts its active uniforms by name
 * into the renderer's and the material's. The renderer sets its own by name, while Gpu.Use walks
 * MaterialUniforms and sets those from the material. Values go to whichever program is current, so
 * Gpu.Use has to come before any Set.
 */
using Silk.NET.OpenGL;

namespace Parlune.Desktop;

/// <summary>A compiled shader and its uniforms. Those named "uSomething" are the renderer's; the rest are a material's.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly GL gl;
    private readonly Dictionary<string, Uniform> builtIns = [];

    public GpuProgram(GL gl, Shader shader, string definitions)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "VERTEX", shader, definitions);
        Attach(ShaderType.FragmentShader, "FRAGMENT", shader, definitions);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader \"{shader.Name}\" does not link: {gl.GetProgramInfoLog(Handle)}");

        for (uint i = 0, count = (uint)gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i < count; i++)
        {
            string name = gl.GetActiveUniform(Handle, i, out _, out UniformType type);
            var uniform = new Uniform(name, type, gl.GetUniformLocation(Handle, name));
            // The second letter must be a capital from A to Z: "uModel" is the renderer's, but
            // "user" would be a material's.
            if (name is ['u', >= 'A' and <= 'Z', ..])
                builtIns[name] = uniform;
            else
                MaterialUniforms.Add(uniform);
        }
    }

    public uint Handle { get; }

    public List<Uniform> MaterialUniforms { get; } = [];

    /// <summary>The pass whose light and view it has been given.</summary>
    public int Pass { get; set; }

    public void Set(string name, float value) => Set(name, new Vector4(value));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Vector4 value)
    {
        // A name the shader lacks is passed over, since a compiler drops uniforms that go unused.
        // The renderer can thus set the same names on every shader.
        if (builtIns.TryGetValue(name, out Uniform? uniform))
            Set(uniform, value);
    }

    // Row vectors in rows read as column vectors in columns, so no transposing is needed.
    public void Set(string name, Matrix4x4 value)
    {
        // Matrices are sent on each call, without the comparison that vectors get.
        if (builtIns.TryGetValue(name, out Uniform? uniform))
            gl.UniformMatrix4(uniform.Location, 1, false, &value.M11);
    }

    public void Set(Uniform uniform, Vector4 value)
    {
        // Uniforms start at zero in OpenGL, as Value does here, so even a first zero can be
        // skipped. A shader that gave a uniform its own initial value would break that match.
        if (uniform.Value == value)
            return;

        uniform.Value = value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
            // Samplers end up here, with their unit number in X: 2.0 is sent as the integer 2.
            default:
                gl.Uniform1(uniform.Location, (int)value.X);
                break;
        }
    }

    private void Attach(ShaderType type, string stage, Shader shader, string definitions)
    {
        uint part = gl.CreateShader(type);
        // The version has to come first in GLSL. The line directive restarts the count, so that
        // compile errors give line numbers in the shader's own source and not in the joined text.
        gl.ShaderSource(part, $"#version 330 core\n#define {stage}\n{definitions}\n{RendererShaders.Prelude}\n#line 1\n{shader.Source}");
        gl.CompileShader(part);
        if (gl.GetShader(part, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader \"{shader.Name}\" does not compile ({stage}): {gl.GetShaderInfoLog(part)}");

        gl.AttachShader(Handle, part);
        // Only marks the stage for deletion: OpenGL keeps it for as long as it is attached to the
        // program.
        gl.DeleteShader(part);
    }

    internal sealed record Uniform(string Name, UniformType Type, int Location)
    {
        public Vector4 Value { get; set; }
    }
}
