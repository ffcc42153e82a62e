using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// Fills a view with the sky's gradient, seen through the camera's lens. It lies at the far end of depth, so with the depth
/// test on it fills only the pixels that nothing drawn before it covers.
/// </summary>
internal sealed class SkyPainter : IDisposable
{
    private readonly Shader shader;
    private readonly int viewport, right, up, forward, spread, top, horizon, bottom;

    public SkyPainter()
    {
        shader = Raylib.LoadShaderFromMemory(Shaders.SkyVertex, Shaders.Sky);
        viewport = Raylib.GetShaderLocation(shader, "viewport");
        right = Raylib.GetShaderLocation(shader, "camRight");
        up = Raylib.GetShaderLocation(shader, "camUp");
        forward = Raylib.GetShaderLocation(shader, "camForward");
        spread = Raylib.GetShaderLocation(shader, "spread");
        top = Raylib.GetShaderLocation(shader, "top");
        horizon = Raylib.GetShaderLocation(shader, "horizon");
        bottom = Raylib.GetShaderLocation(shader, "bottom");
    }

    /// <summary>
    /// Paints the rectangle (drawing coordinates, top left origin) whose framebuffer pixels are
    /// <paramref name="pixels"/> (bottom left origin).
    /// </summary>
    public void Paint(in ViewSetup view, in LightSetup light, Rectangle area, Vector4 pixels)
    {
        float tan = MathF.Tan(view.FieldOfView * 0.5f * Num.Deg2Rad);
        Raylib.SetShaderValue(shader, viewport, pixels, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, right, Vector3.Transform(Vectors.Right, view.Rotation), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, up, Vector3.Transform(Vectors.Up, view.Rotation), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, forward, Vector3.Transform(Vectors.Forward, view.Rotation), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, spread, new Vector2(tan * pixels.Z / pixels.W, tan), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, top, Rgb(light.SkyTop), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, horizon, Rgb(light.SkyHorizon), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, bottom, Rgb(light.SkyBottom), ShaderUniformDataType.Vec3);
        Raylib.BeginShaderMode(shader);
        DrawCalls.Mesh();
        Raylib.DrawRectangleRec(area, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        DrawCalls.Flush();
    }

    private static Vector3 Rgb(Engine.Maths.Color c) => new(c.R, c.G, c.B);

    public void Dispose() => Raylib.UnloadShader(shader);
}
