/*
 * Brackets a nested drawing: the constructor reads the viewport, framebuffer, program, vertex
 * array and a few switches, then turns the switches off so that the drawing starts from a known
 * state, and Dispose restores them all. It belongs in a using scope around that drawing.
 */
using Silk.NET.OpenGL;

namespace Countersteer.Desktop.Rendering;

/// <summary>Puts back what a pass relies on, after a texture that it asked for had to be drawn first.</summary>
internal sealed class SavedState : IDisposable
{
    private static readonly EnableCap[] Switches =
        [EnableCap.Blend, EnableCap.DepthTest, EnableCap.CullFace, EnableCap.ScissorTest, EnableCap.StencilTest];

    private readonly GL gl;
    private readonly int[] viewport = new int[4];
    /// <summary>
    /// Runs parallel to Switches: wasOn[2] is the state of CullFace.
    /// </summary>
    private readonly bool[] wasOn;
    private readonly uint framebuffer;
    private readonly uint program;
    private readonly uint vertices;

    public SavedState(GL gl)
    {
        this.gl = gl;
        gl.GetInteger(GetPName.Viewport, viewport);
        framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        program = (uint)gl.GetInteger(GetPName.CurrentProgram);
        vertices = (uint)gl.GetInteger(GetPName.VertexArrayBinding);
        // Has to be read before the next line turns the switches off, or Dispose would leave them
        // all off.
        wasOn = Array.ConvertAll(Switches, gl.IsEnabled);
        Array.ForEach(Switches, gl.Disable);
    }

    public void Dispose()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        gl.UseProgram(program);
        gl.BindVertexArray(vertices);
        for (var i = 0; i < Switches.Length; i++)
            gl.Switch(Switches[i], wasOn[i]);
    }
}
