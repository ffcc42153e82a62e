namespace Ravelin.Engine.Tests.Core;

/// <summary>What probes write, shared by every copy of a template as an asset is.</summary>
public sealed class Journal : List<string>, IAsset;

/// <summary>Writes every callback it gets, as "label:callback", into a journal that a test reads.</summary>
public class Probe : Component
{
    public Journal log = [];
    public string label = "p";

    /// <summary>Runs inside the creation callback, after it is logged.</summary>
    public Action<Probe>? onCreate;

    protected void Write(string what) => log.Add($"{label}:{what}");

    protected override void OnCreate()
    {
        Write("create");
        onCreate?.Invoke(this);
    }

    protected override void OnEnabled() => Write("enable");

    protected override void OnDisabled() => Write("disable");

    protected override void OnStart() => Write("start");

    protected override void OnDestroyed() => Write("destroyed");
}

/// <summary>A probe that also logs the per-frame callbacks.</summary>
public sealed class FrameProbe : Probe
{
    protected override void OnPhysicsStep() => Write("physics");

    protected override void OnUpdate() => Write("update");

    protected override void OnLateUpdate() => Write("late");
}

/// <summary>A component without callbacks that hosts routines.</summary>
public sealed class Host : Component;
