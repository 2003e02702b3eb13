using Silk.NET.OpenGL;

namespace Ravenmoor.Desktop;

/// <summary>One shading, compiled, with the places of its uniforms.</summary>
internal sealed class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int targetSize, texel, tint, amount, maskArea, maskUvs;

    public GlProgram(GL gl, Shading shading, bool masked, bool untextured)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, ShaderSource.Vertex);
        Attach(ShaderType.FragmentShader, ShaderSource.Fragment(shading, masked, untextured));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"OpenGL refused the {shading} shader: {gl.GetProgramInfoLog(handle).Trim()}");

        gl.UseProgram(handle);
        gl.Uniform1(Locate("mask"), 1);
        (targetSize, texel, tint) = (Locate("targetSize"), Locate("texel"), Locate("tint"));
        (amount, maskArea, maskUvs) = (Locate("amount"), Locate("maskArea"), Locate("maskUvs"));
    }

    public void Use(in DrawState state, Vector2 target)
    {
        gl.UseProgram(handle);
        gl.Uniform2(targetSize, target);
        gl.Uniform2(texel, Vector2.One / state.Texture.Size);
        gl.Uniform3(tint, state.Tint);
        gl.Uniform1(amount, state.Amount);
        if (state.Mask is var (shape, min, max))
        {
            gl.Uniform4(maskArea, new Vector4(min, max.X, max.Y));
            gl.Uniform4(maskUvs, new Vector4(shape.UvMin, shape.UvMax.X, shape.UvMax.Y));
        }
    }

    private int Locate(string uniform) => gl.GetUniformLocation(handle, uniform);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
