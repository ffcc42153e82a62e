namespace Ravelin.Foundation;

public sealed partial class ObjectPooling
{
    /// <summary>Real seconds a sound object is kept after its clip, so the last samples are heard.</summary>
    public const float AudioTailSeconds = 0.15f;

    /// <summary>The first free object of exactly this kind (a subclass does not match), or a new one.</summary>
    private T Take<T>(string name, Node parent) where T : PooledObject, new()
    {
        for (int i = 0; i < availableObjects.Count; i++)
        {
            PooledObject candidate = availableObjects[i];
            if (candidate.GetType() != typeof(T)) continue;
            availableObjects.RemoveAt(i);
            if (!candidate.Exists())
            {
                i--;
                continue;
            }
            return HandOut((T)candidate);
        }
        T made = Create<T>(name, parent);
        availableObjects.Remove(made);
        return HandOut(made);
    }

    private static T HandOut<T>(T pooled) where T : PooledObject
    {
        pooled.Uses++;
        return pooled;
    }

    private T Create<T>(string name, Node parent) where T : PooledObject, new()
    {
        Node node = parent.AddChild(name);
        var pooled = node.AddComponent<T>();
        availableObjects.Add(pooled);
        pooled.OnCreate();
        return pooled;
    }

    private IEnumerator<Wait> ReturnLater(PooledObject pooledObject, int use, float seconds, bool useTimeScale)
    {
        yield return useTimeScale ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);
        if (pooledObject is AudioPooledObject) yield return Wait.RealSeconds(AudioTailSeconds);
        if (pooledObject.Uses == use) ReturnObject(pooledObject);
    }
}
