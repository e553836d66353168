using Silk.NET.OpenGL;

namespace Teetotum.Desktop.Rendering;

/// <summary>GL calls in the engine's own types.</summary>
internal static unsafe class GlCalls
{
    extension(GL gl)
    {
        public void Set(int uniform, Matrix4x4 matrix) => gl.UniformMatrix4(uniform, 1, false, (float*)&matrix);

        public void Set(int uniform, Colour colour) => gl.Uniform4(uniform, colour.R, colour.G, colour.B, colour.A);

        public void Switch(EnableCap feature, bool isOn)
        {
            if (isOn)
                gl.Enable(feature);
            else
                gl.Disable(feature);
        }

        /// <summary>Describes the bound buffer as vertices made of floats, with so many floats in each attribute.</summary>
        public void LayOutFloats(params ReadOnlySpan<int> attributes)
        {
            var stride = 0;
            foreach (var floats in attributes)
                stride += floats * sizeof(float);

            for (int index = 0, offset = 0; index < attributes.Length; offset += attributes[index++] * sizeof(float))
            {
                gl.EnableVertexAttribArray((uint)index);
                gl.VertexAttribPointer(
                    (uint)index, attributes[index], VertexAttribPointerType.Float, false, (uint)stride, offset);
            }
        }

        /// <summary>
        /// Clears the bound target and sets all that drawing opaque meshes relies on, whatever was drawn before.
        /// </summary>
        public void BeginWorld(Colour background)
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.Disable(EnableCap.StencilTest);
            gl.Disable(EnableCap.Blend);
            gl.Enable(EnableCap.DepthTest);
            gl.Enable(EnableCap.CullFace);
            gl.FrontFace(FrontFaceDirection.CW);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.DepthMask(true);
            gl.ColorMask(true, true, true, true);
            gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.ClearColor(background.R, background.G, background.B, background.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
    }
}
