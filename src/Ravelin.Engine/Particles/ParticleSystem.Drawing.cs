/*
 * Turns the system's live particles into one world-space mesh and offers it for drawing.
 * ParticleSimulation calls WriteMesh after stepping the system; AppendDraws then reads the batch,
 * whose count tells it whether there is anything to draw.
 */
namespace Ravelin.Engine.Particles;

public sealed partial class ParticleSystem
{
    private readonly ParticleMesh batch = new();

    /// <summary>Writes this frame's particles into the system's one mesh, turned to face the given view.</summary>
    internal void WriteMesh(Quaternion view)
    {
        if (count == 0 || state == State.Stopped)
        {
            // Only the count is reset, which is enough for AppendDraws to skip the batch; its
            // arrays stay for reuse.
            batch.Empty();
            return;
        }
        bool local = simulationSpace == SimulationSpace.Local;
        Matrix4x4 toWorld = local ? Node.LocalToWorld : Matrix4x4.Identity;
        Quaternion turn = local ? Node.Rotation : Quaternion.Identity;
        float scale = local ? MeanScale() : 1f;
        ModelShape look = ParticleModels.Of(model);
        // Begin comes before any particle is written, since it may replace the mesh arrays.
        batch.Begin(look, count, Node.Name);
        for (int i = 0; i < count; i++)
        {
            ref Particle p = ref particles[i];
            float life = p.LifeFraction;
            float size = p.Size * scale * (sizeOverLife?.Evaluate(life) ?? 1f);
            Color color = colorOverLife is null ? p.Color : p.Color * colorOverLife.Evaluate(life, p.Pick);
            Vector3 center = Vector3.Transform(p.Position, toWorld);
            if (look.FacesCamera)
            {
                // TransformNormal leaves out the node's translation, which must not count as
                // motion.
                Vector3 velocity = Vector3.TransformNormal(p.Velocity, toWorld);
                batch.AddFlat(i, center, FlatTurn(view, velocity, p.Angle), FlatScale(size, velocity), color);
            }
            else batch.AddSolid(i, center, turn * Rotations.AngleAxis(p.Angle, p.Axis), size, color);
        }
        batch.Finish(count);
    }

    void IMeshSource.AppendDraws(List<MeshDraw> into)
    {
        if (batch.Count == 0) return;
        Material shown = material ?? DefaultMaterial;
        // Positions are already in world space, so a node matrix here would place them twice.
        into.Add(new MeshDraw { Mesh = batch.Mesh, Material = shown, World = Matrix4x4.Identity, CastsShadows = shown.CastsShadows });
    }

    /// <summary>A flat particle lies across the view; a streak also turns its length along its motion on screen.</summary>
    private Quaternion FlatTurn(Quaternion view, Vector3 velocity, float angle)
    {
        if (model != ParticleModel.Streak) return view * Rotations.AngleAxis(angle, Vectors.Forward);
        // In view axes x is right and y is up, so motion straight up the screen gives a heading of
        // 90 degrees; depth is ignored.
        Vector3 onScreen = Vector3.Transform(velocity, Quaternion.Inverse(view));
        float heading = MathF.Atan2(onScreen.Y, onScreen.X) * Num.Rad2Deg;
        return view * Rotations.AngleAxis(heading, Vectors.Forward);
    }

    /// <summary>
    /// A streak's length works out as size plus speed times stretch: size 0.1, speed 5 and stretch
    /// 0.02 give 0.2. The floor avoids dividing by zero.
    /// </summary>
    private Vector2 FlatScale(float size, Vector3 velocity) =>
        model == ParticleModel.Streak ? new Vector2(size * (1f + velocity.Length() * stretch / MathF.Max(size, 1e-4f)), size) : new Vector2(size);
}
