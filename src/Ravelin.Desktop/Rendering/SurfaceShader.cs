using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// One of the world's shader programs with its uniforms found once, and the textures its next call samples. Matrices
/// go to the card transposed, since its convention is the mirror of ours. Poses go as three rows of a matrix each: a
/// bound mesh's bones, or the places of a mesh drawn many times in one call.
/// </summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    private const int PoseRows = 3;

    /// <summary>As many poses as the shader's rows hold, and as a batch of draws or a figure's bones come to.</summary>
    private const int MaxPoses = Engine.Rendering.DrawBatches.MaxSize;

    private readonly Shader shader;
    private Texture2D diffuse, shadowMap;
    private readonly Vector4[] poseRows = new Vector4[MaxPoses * PoseRows];
    private readonly int viewProj, skinned, depthNudge, rows, tint, emission, surface, eye, sunDir, sunColor, skyColor,
        groundColor, fogColor, fog, lightVP, shadow, texture0, texture1;

    public SurfaceShader(string fragment)
    {
        shader = Raylib.LoadShaderFromMemory(Shaders.Vertex, fragment);
        viewProj = Location("viewProj");
        skinned = Location("skinned");
        depthNudge = Location("depthNudge");
        rows = Location("rows");
        texture0 = Location("texture0");
        texture1 = Location("texture1");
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
        shadowMap = depth;
    }

    public void NoShadows()
    {
        Set(shadow, Vector3.Zero);
        shadowMap = default;
    }

    /// <summary>Draws one mesh with a material's look.</summary>
    public void Draw(in MeshDraw draw, GpuMesh mesh, Texture2D texture)
    {
        Look(draw.Material, texture);
        DrawMesh(draw, mesh);
    }

    /// <summary>
    /// Draws a mesh with a material's look once at each of <paramref name="worlds"/>, in one call; all of them mirror
    /// or none do.
    /// </summary>
    public void DrawPlaced(Engine.Rendering.Material look, Texture2D texture, GpuMesh mesh, ReadOnlySpan<Matrix4x4> worlds, bool mirrored)
    {
        Look(look, texture);
        DrawPlaced(mesh, worlds, mirrored);
    }

    private void Look(Engine.Rendering.Material m, Texture2D texture)
    {
        Set(tint, m.Color.ToVector4());
        Set(emission, Rgb(m.Emission));
        float visibility = m.Transparent ? Num.Clamp01(m.Visibility) : 1f;
        Set(surface, new Vector3(m.Unlit ? 1f : 0f, m.Greyscale ? 1f : 0f, visibility));
        diffuse = texture;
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

    /// <summary>Draws only where the mesh lies, for the shadow map and the depth laid down first.</summary>
    public void DrawShape(in MeshDraw draw, GpuMesh mesh) => DrawMesh(draw, mesh);

    /// <summary>Draws only where a mesh lies, once at each of <paramref name="worlds"/>, in one call.</summary>
    public void DrawShapes(GpuMesh mesh, ReadOnlySpan<Matrix4x4> worlds, bool mirrored) => DrawPlaced(mesh, worlds, mirrored);

    private void DrawMesh(in MeshDraw draw, GpuMesh mesh)
    {
        if (draw.Bones is not { } matrices)
        {
            DrawPlaced(mesh, new ReadOnlySpan<Matrix4x4>(in draw.World), draw.World.GetDeterminant() < 0f);
            return;
        }
        SetBones(matrices);
        Send(mesh, 1);
        Raylib.SetShaderValue(shader, skinned, 0, ShaderUniformDataType.Int);
    }

    /// <summary>
    /// Every mesh not bound to bones is placed this one way, alone or with its repeats, so that the depth laid down
    /// first and the lit surface over it come out the same to the bit.
    /// </summary>
    private void DrawPlaced(GpuMesh mesh, ReadOnlySpan<Matrix4x4> worlds, bool mirrored)
    {
        int count = Math.Min(worlds.Length, MaxPoses);
        SetPoses(worlds);
        // A mirroring matrix turns the winding round, so the other side counts as the front.
        if (mirrored) Rlgl.SetCullFace(1);
        Send(mesh, count);
        if (mirrored) Rlgl.SetCullFace(0);
    }

    /// <summary>One call on the card: the mesh's triangles, <paramref name="instances"/> times over.</summary>
    private void Send(GpuMesh gpu, int instances)
    {
        DrawCalls.Mesh();
        Raylib_cs.Mesh mesh = gpu.Handle;
        Rlgl.EnableShader(shader.Id);
        Bind(0, texture0, diffuse.Id);
        Bind(1, texture1, shadowMap.Id);
        Rlgl.EnableVertexArray(mesh.VaoId);
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, instances);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, instances);
        Rlgl.DisableVertexArray();
        Unbind(1);
        Unbind(0);
        Rlgl.DisableShader();
    }

    private static void Bind(int slot, int location, uint texture)
    {
        if (texture == 0 || location < 0) return;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.SetUniform(location, &slot, (int)ShaderUniformDataType.Int, 1);
    }

    private static void Unbind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.DisableTexture();
    }

    private void SetBones(Matrix4x4[] matrices)
    {
        SetPoses(matrices);
        Raylib.SetShaderValue(shader, skinned, 1, ShaderUniformDataType.Int);
    }

    private void SetPoses(ReadOnlySpan<Matrix4x4> matrices)
    {
        int count = Math.Min(matrices.Length, MaxPoses);
        for (int i = 0; i < count; i++)
        {
            Matrix4x4 m = matrices[i];
            poseRows[i * PoseRows] = new Vector4(m.M11, m.M21, m.M31, m.M41);
            poseRows[i * PoseRows + 1] = new Vector4(m.M12, m.M22, m.M32, m.M42);
            poseRows[i * PoseRows + 2] = new Vector4(m.M13, m.M23, m.M33, m.M43);
        }
        Raylib.SetShaderValueV(shader, rows, poseRows.AsSpan(0, count * PoseRows), ShaderUniformDataType.Vec4, count * PoseRows);
    }

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);

    private void Set(int location, Vector4 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec4);

    private static Vector3 Rgb(Engine.Maths.Color c) => new(c.R, c.G, c.B);

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
    }
}
