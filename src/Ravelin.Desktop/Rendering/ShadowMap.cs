using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// The sun's view of the ground around the camera, as depth: a surface further from the sun than what the map holds
/// lies in shadow. The map covers a square reaching <see cref="LightSetup.ShadowDistance"/> ahead of the camera and
/// moves in whole texels, so edges stay still while the camera glides.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Size = 1024;

    /// <summary>How far behind the covered square the sun's eye stands, so tall things still cast into it.</summary>
    private const float SunBackoff = 60f;

    private readonly uint framebuffer;
    private readonly uint depthTexture;

    public ShadowMap()
    {
        framebuffer = Rlgl.LoadFramebuffer();
        depthTexture = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(framebuffer, depthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Ready = Rlgl.FramebufferComplete(framebuffer);
    }

    /// <summary>Whether this card could make the map; without it the world is drawn unshadowed.</summary>
    public bool Ready { get; }

    public Texture2D Texture => new() { Id = depthTexture, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR32 };

    /// <summary>The sun's world-to-clip matrix for this frame.</summary>
    public Matrix4x4 LightToClip { get; private set; }

    /// <summary>The width of one texel in world units.</summary>
    public float TexelWorldSize { get; private set; }

    /// <summary>Places the sun's view over what the camera looks at.</summary>
    public void Aim(in ViewSetup camera, in LightSetup light)
    {
        float radius = light.ShadowDistance * 0.5f;
        Vector3 forward = Vector3.Transform(Vectors.Forward, camera.Rotation).Flat().Normalized();
        Vector3 centre = camera.Position.WithY(0f) + forward * radius * 0.9f;
        Vector3 sun = Vector3.Normalize(light.SunDirection);
        Quaternion facing = Rotations.LookRotation(sun, MathF.Abs(sun.Y) > 0.99f ? Vectors.Forward : Vectors.Up);
        TexelWorldSize = radius * 2f / Size;
        centre = Snap(centre, facing, TexelWorldSize);
        var eye = new ViewSetup { Position = centre - sun * SunBackoff, Rotation = facing };
        float depth = SunBackoff * 2f;
        var ortho = new Matrix4x4(
            1f / radius, 0f, 0f, 0f,
            0f, 1f / radius, 0f, 0f,
            0f, 0f, 2f / depth, 0f,
            0f, 0f, -1f, 1f);
        LightToClip = eye.WorldToView() * ortho;
    }

    /// <summary>Moves the centre to the nearest texel corner as the sun sees it.</summary>
    private static Vector3 Snap(Vector3 centre, Quaternion facing, float texel)
    {
        Vector3 local = Vector3.Transform(centre, Quaternion.Inverse(facing));
        local.X = MathF.Round(local.X / texel) * texel;
        local.Y = MathF.Round(local.Y / texel) * texel;
        return Vector3.Transform(local, facing);
    }

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(depthTexture);
    }
}
