using System.Text;
using Silk.NET.OpenGL;

namespace Ravenmoor.Desktop;

/// <summary>
/// One shading, compiled, with the places of its uniforms. Names and sources go to the binding as bytes: its forms
/// that take strings bring a marshaller with them, compiled on first use while the first picture waits.
/// </summary>
internal sealed unsafe class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int targetSize, texel, tint, amount, maskArea, maskUvs;

    public GlProgram(GL gl, Shading shading, bool masked, bool untextured, int slot)
    {
        (this.gl, Slot) = (gl, slot);
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, ShaderSource.Vertex);
        Attach(ShaderType.FragmentShader, ShaderSource.Fragment(shading, masked, untextured));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"OpenGL refused the {shading} shader: {gl.GetProgramInfoLog(handle).Trim()}");

        gl.UseProgram(handle);
        gl.Uniform1(Locate("mask\0"u8), 1);
        (targetSize, texel, tint) = (Locate("targetSize\0"u8), Locate("texel\0"u8), Locate("tint\0"u8));
        (amount, maskArea, maskUvs) = (Locate("amount\0"u8), Locate("maskArea\0"u8), Locate("maskUvs\0"u8));
    }

    /// <summary>Where the painter keeps it, and what it notes of it.</summary>
    public int Slot { get; }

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

    /// <param name="uniform">The name, ended by a zero.</param>
    private int Locate(ReadOnlySpan<byte> uniform)
    {
        fixed (byte* name = uniform)
            return gl.GetUniformLocation(handle, name);
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        var bytes = Encoding.UTF8.GetBytes(source);
        fixed (byte* text = bytes)
        {
            var length = bytes.Length;
            gl.ShaderSource(shader, 1, &text, &length);
        }
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
