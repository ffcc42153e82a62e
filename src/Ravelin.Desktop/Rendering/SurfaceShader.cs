using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// One of the world's looks, as two shader programs with their uniforms found once: one for meshes placed by a single
/// matrix and one for meshes carried by bones, and a material that carries the textures into the draw call. A software
/// renderer runs both sides of a branch for every vertex, so the bone lookups cost a static mesh nothing only when they
/// are not in its program at all. Matrices go to the card transposed, since its convention is the mirror of ours.
/// </summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    private const int BoneRows = 3;

    private readonly Program placed, skinned;
    private readonly Vector4[] boneRows = new Vector4[Engine.Rendering.SkinnedRenderer.MaxBones * BoneRows];
    private Raylib_cs.Material material;

    public SurfaceShader(string fragment)
    {
        placed = new Program(Shaders.PlacedVertex, fragment);
        skinned = new Program(Shaders.SkinnedVertex, fragment);
        material = Raylib.LoadMaterialDefault();
        material.Shader = placed.Shader;
    }

    /// <summary>What stays the same for every draw of one view.</summary>
    public void BeginView(Matrix4x4 worldToClip, Vector3 eyePosition, in LightSetup light, bool lit)
    {
        placed.BeginView(worldToClip, eyePosition, light, lit);
        skinned.BeginView(worldToClip, eyePosition, light, lit);
    }

    /// <summary>Lets surfaces look up the sun's shadow map.</summary>
    public void UseShadows(Matrix4x4 lightToClip, Texture2D depth, float texel, float normalOffset)
    {
        placed.UseShadows(lightToClip, texel, normalOffset);
        skinned.UseShadows(lightToClip, texel, normalOffset);
        material.Maps[(int)MaterialMapIndex.Specular].Texture = depth;
    }

    public void NoShadows()
    {
        placed.NoShadows();
        skinned.NoShadows();
        material.Maps[(int)MaterialMapIndex.Specular].Texture = default;
    }

    /// <summary>Draws one mesh with a material's look.</summary>
    public void Draw(in MeshDraw draw, GpuMesh mesh, Texture2D texture)
    {
        Program program = ProgramFor(draw);
        program.Look(draw.Material);
        material.Maps[(int)MaterialMapIndex.Diffuse].Texture = texture;
        DrawMesh(draw, mesh, program);
    }

    /// <summary>
    /// Writes only the depth of a surface, a hair behind where it lies, so that a fading model drawn over it next shows
    /// just its nearest surface instead of its insides.
    /// </summary>
    public void DrawDepthBehind(in MeshDraw draw, GpuMesh mesh)
    {
        const float Nudge = 2e-5f;
        Program program = ProgramFor(draw);
        program.Nudge(Nudge);
        DrawMesh(draw, mesh, program);
        program.Nudge(0f);
    }

    /// <summary>Draws only where the mesh lies, for the shadow map.</summary>
    public void DrawShape(in MeshDraw draw, GpuMesh mesh) => DrawMesh(draw, mesh, ProgramFor(draw));

    private Program ProgramFor(in MeshDraw draw) => draw.Bones is null ? placed : skinned;

    private void DrawMesh(in MeshDraw draw, GpuMesh mesh, Program program)
    {
        DrawCalls.Mesh();
        material.Shader = program.Shader;
        if (draw.Bones is { } matrices)
        {
            program.Bones(matrices, boneRows);
            Raylib.DrawMesh(mesh.HandleFor(draw.Mesh.DrawnTriangleCount), material, Matrix4x4.Identity);
            return;
        }
        // A mirroring matrix turns the winding round, so the other side counts as the front.
        bool mirrored = draw.World.GetDeterminant() < 0f;
        if (mirrored) Rlgl.SetCullFace(1);
        Raylib.DrawMesh(mesh.HandleFor(draw.Mesh.DrawnTriangleCount), material, Matrix4x4.Transpose(draw.World));
        if (mirrored) Rlgl.SetCullFace(0);
    }

    public void Dispose()
    {
        material.Maps[(int)MaterialMapIndex.Diffuse].Texture = default;
        material.Maps[(int)MaterialMapIndex.Specular].Texture = default;
        placed.Dispose();
        skinned.Dispose();
    }

    /// <summary>One linked program and where its uniforms are; a uniform it does not use has no place, and is skipped.</summary>
    private sealed class Program : IDisposable
    {
        private readonly int viewProj, depthNudge, bones, tint, emission, surface, eye, sunDir, sunColor, skyColor,
            groundColor, fogColor, fog, lightVP, shadow;

        public Program(string vertex, string fragment)
        {
            Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
            viewProj = Location("viewProj");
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

        public Shader Shader { get; }

        private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

        public void BeginView(Matrix4x4 worldToClip, Vector3 eyePosition, in LightSetup light, bool lit)
        {
            Raylib.SetShaderValueMatrix(Shader, viewProj, Matrix4x4.Transpose(worldToClip));
            Set(eye, eyePosition);
            Set(sunDir, Vector3.Normalize(light.SunDirection));
            Set(sunColor, Rgb(light.SunColor));
            Set(skyColor, Rgb(light.SkyColor));
            Set(groundColor, Rgb(light.GroundColor));
            Set(fogColor, Rgb(light.FogColor));
            Set(fog, new Vector3(light.FogStart, light.FogEnd, lit && light.Fog ? 1f : 0f));
            Set(shadow, Vector3.Zero);
        }

        public void UseShadows(Matrix4x4 lightToClip, float texel, float normalOffset)
        {
            if (lightVP >= 0) Raylib.SetShaderValueMatrix(Shader, lightVP, Matrix4x4.Transpose(lightToClip));
            Set(shadow, new Vector3(1f, texel, normalOffset));
        }

        public void NoShadows() => Set(shadow, Vector3.Zero);

        public void Look(Engine.Rendering.Material m)
        {
            Set(tint, m.Color.ToVector4());
            Set(emission, Rgb(m.Emission));
            float visibility = m.Transparent ? Num.Clamp01(m.Visibility) : 1f;
            Set(surface, new Vector3(m.Unlit ? 1f : 0f, m.Greyscale ? 1f : 0f, visibility));
        }

        public void Nudge(float amount)
        {
            if (depthNudge >= 0) Raylib.SetShaderValue(Shader, depthNudge, amount, ShaderUniformDataType.Float);
        }

        public void Bones(Matrix4x4[] matrices, Vector4[] rows)
        {
            int count = Math.Min(matrices.Length, Engine.Rendering.SkinnedRenderer.MaxBones);
            for (int i = 0; i < count; i++)
            {
                Matrix4x4 m = matrices[i];
                rows[i * BoneRows] = new Vector4(m.M11, m.M21, m.M31, m.M41);
                rows[i * BoneRows + 1] = new Vector4(m.M12, m.M22, m.M32, m.M42);
                rows[i * BoneRows + 2] = new Vector4(m.M13, m.M23, m.M33, m.M43);
            }
            Raylib.SetShaderValueV(Shader, bones, rows.AsSpan(0, count * BoneRows), ShaderUniformDataType.Vec4, count * BoneRows);
        }

        private void Set(int location, Vector3 value)
        {
            if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
        }

        private void Set(int location, Vector4 value)
        {
            if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec4);
        }

        private static Vector3 Rgb(Engine.Maths.Color c) => new(c.R, c.G, c.B);

        public void Dispose() => Raylib.UnloadShader(Shader);
    }
}
