namespace Avatarium.Engine;

/// <summary>A layout registered in the pool: its builder and every instance made from it that still exists.</summary>
internal sealed class PoolLayout(string name, Func<Node> build)
{
    private readonly List<PooledInstance> _instances = new();

    public string Name { get; } = name;
    public Func<Node> Build { get; set; } = build;
    public IReadOnlyList<PooledInstance> Instances => _instances;

    public static string InstanceName(string layoutName, int number) => layoutName + "(Clone)" + number.ToString("D3");

    /// <summary>The lowest-numbered instance waiting in the pool, so that "(Clone)001" is reused before any other.</summary>
    public PooledInstance? TakeFree()
    {
        Prune();
        PooledInstance? best = null;
        foreach (PooledInstance i in _instances)
            if (i.InPool && (best == null || i.Number < best.Number)) best = i;
        return best;
    }

    /// <summary>The lowest number no existing instance holds: an instance lost with its scene frees its number.</summary>
    public int NextFreeNumber()
    {
        Prune();
        int number = 1;
        while (_instances.Exists(i => i.Number == number)) number++;
        return number;
    }

    public void Add(PooledInstance instance) => _instances.Add(instance);

    public PooledInstance? LiveWithNumber(int number)
    {
        foreach (PooledInstance i in _instances)
            if (i.Number == number && i.IsLive) return i;
        return null;
    }

    public int LiveCount()
    {
        int n = 0;
        foreach (PooledInstance i in _instances)
            if (i.IsLive) n++;
        return n;
    }

    /// <summary>Forgets instances destroyed from outside (a scene unloaded while they hung under its canvas).</summary>
    public void Prune() => _instances.RemoveAll(i => i.Node.IsDestroyed);
}
