namespace Stillshot.Engine.Graphics;

/// <summary>Something that cameras see while it is running and on one of their layers.</summary>
public abstract class Renderer(Material material) : Component
{
    private static readonly List<Renderer> RunningList = [];

    private Material _material = material;
    private int _index;

    static Renderer() => Statics.OnReset(RunningList.Clear);

    /// <summary>What it is drawn with; others may be using it too, so do not change its values.</summary>
    public Material SharedMaterial
    {
        get => _material;
        set => SetMaterial(value, isOwn: false);
    }

    /// <summary>This renderer's own material, copied from the shared one when first asked for.</summary>
    public Material Material
    {
        get
        {
            if (!OwnsMaterial)
                SetMaterial(_material.Copy(), isOwn: true);
            return _material;
        }
    }

    /// <summary>A renderer has one material; this is <see cref="Material"/> for code that treats all of an object's alike.</summary>
    public Material[] Materials => [Material];

    /// <summary>Among see-through things, a higher order is drawn later; equal ones are drawn from far to near.</summary>
    public int Order { get; set; }

    /// <summary>In the world. A renderer outside a camera's view is skipped.</summary>
    public abstract Bounds Bounds { get; }

    internal static List<Renderer> Running => RunningList;

    internal bool OwnsMaterial { get; private set; }

    /// <summary>The batch that draws this renderer's mesh in its stead.</summary>
    internal StaticBatch? Batch { get; set; }

    protected override void OnEnable()
    {
        _index = RunningList.Count;
        RunningList.Add(this);
    }

    protected override void OnDisable()
    {
        Batch?.Release();
        RunningList[_index] = RunningList[^1];
        RunningList[_index]._index = _index;
        RunningList.RemoveAt(RunningList.Count - 1);
    }

    private void SetMaterial(Material value, bool isOwn)
    {
        Batch?.Release();
        (_material, OwnsMaterial) = (value, isOwn);
    }
}
