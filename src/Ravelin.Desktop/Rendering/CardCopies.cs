using System.Diagnostics;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// The card's copies of the meshes and textures that every view shares: made at first draw, and let go once nothing
/// has drawn them for a while, so that the places and scenes a long game has left behind do not stay on the card (in
/// software rendering, in the process's own memory). A thing let go that is drawn again is simply sent up again.
/// </summary>
internal sealed class CardCopies : IDisposable
{
    /// <summary>How often the copies are looked over, in frames.</summary>
    private const int LookEvery = 120;

    /// <summary>
    /// A copy goes once it has not been drawn for this many frames and seconds both: long enough that turning away
    /// from a landmark and back, or a screen over the fight, sends nothing up again.
    /// </summary>
    private const int UnusedFrames = 900;

    private const double UnusedSeconds = 30.0;

    private readonly List<GpuMesh> meshes = [];
    private readonly Dictionary<Engine.Rendering.Texture, GpuTexture> textures = [];
    private readonly List<Engine.Rendering.Texture> stale = [];
    private int frame;
    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Starts a frame; now and then, lets go of what has long gone undrawn.</summary>
    public void NextFrame()
    {
        frame++;
        frameStart = Stopwatch.GetTimestamp();
        if (frame % LookEvery == 0) LetGoOfUnused();
    }

    public GpuMesh MeshOf(Engine.Rendering.Mesh mesh)
    {
        GpuMesh gpu = GpuMesh.Of(mesh, meshes);
        gpu.LastFrame = frame;
        gpu.LastTime = frameStart;
        return gpu;
    }

    public GpuTexture TextureOf(Engine.Rendering.Texture texture)
    {
        GpuTexture gpu = GpuTexture.Of(texture, textures);
        gpu.LastFrame = frame;
        gpu.LastTime = frameStart;
        return gpu;
    }

    private void LetGoOfUnused()
    {
        int held = meshes.Count + textures.Count;
        for (int i = meshes.Count - 1; i >= 0; i--)
        {
            GpuMesh mesh = meshes[i];
            if (!Unused(mesh.LastFrame, mesh.LastTime)) continue;
            mesh.Forget();
            meshes[i] = meshes[^1];
            meshes.RemoveAt(meshes.Count - 1);
        }
        foreach ((Engine.Rendering.Texture source, GpuTexture gpu) in textures)
            if (Unused(gpu.LastFrame, gpu.LastTime)) stale.Add(source);
        foreach (Engine.Rendering.Texture source in stale)
        {
            textures[source].Unload();
            textures.Remove(source);
        }
        stale.Clear();
        if (meshes.Count + textures.Count < held) NativeHeap.GiveBack();
    }

    private bool Unused(int lastFrame, long lastTime) =>
        frame - lastFrame > UnusedFrames && Stopwatch.GetElapsedTime(lastTime, frameStart).TotalSeconds > UnusedSeconds;

    public void Dispose()
    {
        foreach (GpuMesh mesh in meshes) mesh.Unload();
        foreach (GpuTexture texture in textures.Values) texture.Unload();
        meshes.Clear();
        textures.Clear();
    }
}
