using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// One of the world's shader programs with its uniforms found once, and a material that carries its textures into
/// the draw call. Matrices go to the card transposed, since its convention is the mirror of ours.
/// </summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    private const int BoneRows = 3;

    private readonly Shader shader;
    private Raylib_cs.Material material;
    private readonly Vector4[] boneRows = new Vector4[Engine.Rendering.SkinnedRenderer.MaxBones * BoneRows];
    private readonly int viewProj, skinned, depthNudge, bones, tint, emission, surface, eye, sunDir, sunColor, skyColor,
        groundColor, fogColor, fog, lightVP, shadow;

    public SurfaceShader(string fragment)
    {
        shader = Raylib.LoadShaderFromMemory(Shaders.Vertex, fragment);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        viewProj = Location("viewProj");
        skinned = Location("skinned");
        depthNudge = Location("depthNudge");
        bones = Location("bones");
        tint = Location("tint");
        emission = Location("emission");
        surface = Location("surface");
        eye = Location("eye");
        sunDir = Location("sunDir");
        sunColor = Location("sunColor");
        skyColor = Location("skyColor");
        groundColor = Location("groundColor");
        fogColor = Location("fogColor");
        fog = Location("fog");
        lightVP = Location("lightVP");
        shadow = Location("shadow");
    }

    private int Location(string name) => Raylib.GetShaderLocation(shader, name);

    /// <summary>What stays the same for every draw of one view.</summary>
    public void BeginView(Matrix4x4 worldToClip, Vector3 eyePosition, in LightSetup light, bool lit)
    {
        Raylib.SetShaderValueMatrix(shader, viewProj, Matrix4x4.Transpose(worldToClip));
        Set(eye, eyePosition);
        Set(sunDir, Vector3.Normalize(light.SunDirection));
        Set(sunColor, Rgb(light.SunColor));
        Set(skyColor, Rgb(light.SkyColor));
        Set(groundColor, Rgb(light.GroundColor));
        Set(fogColor, Rgb(light.FogColor));
        Set(fog, new Vector3(light.FogStart, light.FogEnd, lit && light.Fog ? 1f : 0f));
        Set(shadow, Vector3.Zero);
    }

    /// <summary>Lets surfaces look up the sun's shadow map.</summary>
    public void UseShadows(Matrix4x4 lightToClip, Texture2D depth, float texel, float normalOffset)
    {
        Raylib.SetShaderValueMatrix(shader, lightVP, Matrix4x4.Transpose(lightToClip));
        Set(shadow, new Vector3(1f, texel, normalOffset));
        material.Maps[(int)MaterialMapIndex.Specular].Texture = depth;
    }

    public void NoShadows()
    {
        Set(shadow, Vector3.Zero);
        material.Maps[(int)MaterialMapIndex.Specular].Texture = default;
    }

    /// <summary>Draws one mesh with a material's look.</summary>
    public void Draw(in MeshDraw draw, GpuMesh mesh, Texture2D texture)
    {
        Engine.Rendering.Material m = draw.Material;
        Set(tint, m.Color.ToVector4());
        Set(emission, Rgb(m.Emission));
        float visibility = m.Transparent ? Num.Clamp01(m.Visibility) : 1f;
        Set(surface, new Vector3(m.Unlit ? 1f : 0f, m.Greyscale ? 1f : 0f, visibility));
        material.Maps[(int)MaterialMapIndex.Diffuse].Texture = texture;
        DrawMesh(draw, mesh);
    }

    /// <summary>
    /// Writes only the depth of a surface, a hair behind where it lies, so that a fading model drawn over it next shows
    /// just its nearest surface instead of its insides.
    /// </summary>
    public void DrawDepthBehind(in MeshDraw draw, GpuMesh mesh)
    {
        const float Nudge = 2e-5f;
        Raylib.SetShaderValue(shader, depthNudge, Nudge, ShaderUniformDataType.Float);
        DrawMesh(draw, mesh);
        Raylib.SetShaderValue(shader, depthNudge, 0f, ShaderUniformDataType.Float);
    }

    /// <summary>Draws only where the mesh lies, for the shadow map.</summary>
    public void DrawShape(in MeshDraw draw, GpuMesh mesh) => DrawMesh(draw, mesh);

    private void DrawMesh(in MeshDraw draw, GpuMesh mesh)
    {
        DrawCalls.Mesh();
        if (draw.Bones is { } matrices)
        {
            SetBones(matrices);
            Raylib.DrawMesh(mesh.Handle, material, Matrix4x4.Identity);
            Raylib.SetShaderValue(shader, skinned, 0, ShaderUniformDataType.Int);
            return;
        }
        // A mirroring matrix turns the winding round, so the other side counts as the front.
        bool mirrored = draw.World.GetDeterminant() < 0f;
        if (mirrored) Rlgl.SetCullFace(1);
        Raylib.DrawMesh(mesh.Handle, material, Matrix4x4.Transpose(draw.World));
        if (mirrored) Rlgl.SetCullFace(0);
    }

    private void SetBones(Matrix4x4[] matrices)
    {
        int count = Math.Min(matrices.Length, Engine.Rendering.SkinnedRenderer.MaxBones);
        for (int i = 0; i < count; i++)
        {
            Matrix4x4 m = matrices[i];
            boneRows[i * BoneRows] = new Vector4(m.M11, m.M21, m.M31, m.M41);
            boneRows[i * BoneRows + 1] = new Vector4(m.M12, m.M22, m.M32, m.M42);
            boneRows[i * BoneRows + 2] = new Vector4(m.M13, m.M23, m.M33, m.M43);
        }
        Raylib.SetShaderValueV(shader, bones, boneRows.AsSpan(0, count * BoneRows), ShaderUniformDataType.Vec4, count * BoneRows);
        Raylib.SetShaderValue(shader, skinned, 1, ShaderUniformDataType.Int);
    }

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);

    private void Set(int location, Vector4 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec4);

    private static Vector3 Rgb(Engine.Maths.Color c) => new(c.R, c.G, c.B);

    public void Dispose()
    {
        material.Maps[(int)MaterialMapIndex.Diffuse].Texture = default;
        material.Maps[(int)MaterialMapIndex.Specular].Texture = default;
        Raylib.UnloadShader(shader);
    }
}
