using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// One of the world's looks, as two shader programs with their uniforms found once, and the textures its next call
/// samples: one program for meshes placed by a matrix each, drawn many times in one call, and one for meshes carried
/// by bones. A software renderer runs both sides of a branch for every vertex, so the bone lookups cost a static mesh
/// nothing only when they are not in its program at all. Matrices go to the card transposed, since its convention is
/// the mirror of ours. Poses go as three rows of a matrix each: a bound mesh's bones, or the places of a mesh's repeats.
/// </summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    private const int PoseRows = 3;

    /// <summary>As many poses as the shader's rows hold, and as a batch of draws or a figure's bones come to.</summary>
    private const int MaxPoses = Engine.Rendering.DrawBatches.MaxSize;

    private readonly Program placed, skinned;
    private readonly Vector4[] poseRows = new Vector4[MaxPoses * PoseRows];
    private Texture2D diffuse, shadowMap;

    public SurfaceShader(string fragment)
    {
        placed = new Program(Shaders.PlacedVertex, fragment);
        skinned = new Program(Shaders.SkinnedVertex, fragment);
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
        shadowMap = depth;
    }

    public void NoShadows()
    {
        placed.NoShadows();
        skinned.NoShadows();
        shadowMap = default;
    }

    /// <summary>Draws one mesh with a material's look.</summary>
    public void Draw(in MeshDraw draw, GpuMesh mesh, Texture2D texture)
    {
        Program program = ProgramFor(draw);
        program.Look(draw.Material);
        diffuse = texture;
        DrawMesh(draw, mesh, program);
    }

    /// <summary>
    /// Draws a mesh with a material's look once at each of <paramref name="worlds"/>, in one call; all of them mirror
    /// or none do.
    /// </summary>
    public void DrawPlaced(Engine.Rendering.Material look, Texture2D texture, GpuMesh mesh, int triangles,
        ReadOnlySpan<Matrix4x4> worlds, bool mirrored)
    {
        placed.Look(look);
        diffuse = texture;
        DrawPlaced(mesh, triangles, worlds, mirrored);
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

    /// <summary>Draws only where the mesh lies, for the shadow map and the depth laid down first.</summary>
    public void DrawShape(in MeshDraw draw, GpuMesh mesh) => DrawMesh(draw, mesh, ProgramFor(draw));

    /// <summary>Draws only where a mesh lies, once at each of <paramref name="worlds"/>, in one call.</summary>
    public void DrawShapes(GpuMesh mesh, int triangles, ReadOnlySpan<Matrix4x4> worlds, bool mirrored) =>
        DrawPlaced(mesh, triangles, worlds, mirrored);

    private Program ProgramFor(in MeshDraw draw) => draw.Bones is null ? placed : skinned;

    private void DrawMesh(in MeshDraw draw, GpuMesh mesh, Program program)
    {
        int triangles = draw.Mesh.DrawnTriangleCount;
        if (draw.Bones is not { } matrices)
        {
            DrawPlaced(mesh, triangles, new ReadOnlySpan<Matrix4x4>(in draw.World), draw.World.GetDeterminant() < 0f);
            return;
        }
        program.Poses(matrices, poseRows);
        Send(program, mesh.HandleFor(triangles), 1);
    }

    /// <summary>
    /// Every mesh not bound to bones is placed this one way, alone or with its repeats, so that the depth laid down
    /// first and the lit surface over it come out the same to the bit.
    /// </summary>
    private void DrawPlaced(GpuMesh mesh, int triangles, ReadOnlySpan<Matrix4x4> worlds, bool mirrored)
    {
        int count = Math.Min(worlds.Length, MaxPoses);
        placed.Poses(worlds, poseRows);
        // A mirroring matrix turns the winding round, so the other side counts as the front.
        if (mirrored) Rlgl.SetCullFace(1);
        Send(placed, mesh.HandleFor(triangles), count);
        if (mirrored) Rlgl.SetCullFace(0);
    }

    /// <summary>One call on the card: the mesh's triangles, <paramref name="instances"/> times over.</summary>
    private void Send(Program program, Raylib_cs.Mesh mesh, int instances)
    {
        DrawCalls.Mesh();
        Rlgl.EnableShader(program.Shader.Id);
        program.Bind(0, diffuse.Id);
        program.Bind(1, shadowMap.Id);
        Rlgl.EnableVertexArray(mesh.VaoId);
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, instances);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, instances);
        Rlgl.DisableVertexArray();
        Unbind(1);
        Unbind(0);
        Rlgl.DisableShader();
    }

    private static void Unbind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.DisableTexture();
    }

    public void Dispose()
    {
        placed.Dispose();
        skinned.Dispose();
    }

    /// <summary>One linked program and where its uniforms are; a uniform it does not use has no place, and is skipped.</summary>
    private sealed class Program : IDisposable
    {
        private readonly int viewProj, depthNudge, rows, tint, emission, surface, eye, sunDir, sunColor, skyColor,
            groundColor, fogColor, fog, lightVP, shadow, texture0, texture1;

        public Program(string vertex, string fragment)
        {
            Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
            viewProj = Location("viewProj");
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

        /// <summary>Sends three rows of each matrix, as many as the rows hold: a figure's bones, or a batch's places.</summary>
        public void Poses(ReadOnlySpan<Matrix4x4> matrices, Vector4[] scratch)
        {
            int count = Math.Min(matrices.Length, MaxPoses);
            for (int i = 0; i < count; i++)
            {
                Matrix4x4 m = matrices[i];
                scratch[i * PoseRows] = new Vector4(m.M11, m.M21, m.M31, m.M41);
                scratch[i * PoseRows + 1] = new Vector4(m.M12, m.M22, m.M32, m.M42);
                scratch[i * PoseRows + 2] = new Vector4(m.M13, m.M23, m.M33, m.M43);
            }
            Raylib.SetShaderValueV(Shader, rows, scratch.AsSpan(0, count * PoseRows), ShaderUniformDataType.Vec4, count * PoseRows);
        }

        /// <summary>Binds a texture to a slot for the next call; the program must be in use.</summary>
        public void Bind(int slot, uint texture)
        {
            int location = slot == 0 ? texture0 : texture1;
            if (texture == 0 || location < 0) return;
            Rlgl.ActiveTextureSlot(slot);
            Rlgl.EnableTexture(texture);
            Rlgl.SetUniform(location, &slot, (int)ShaderUniformDataType.Int, 1);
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
