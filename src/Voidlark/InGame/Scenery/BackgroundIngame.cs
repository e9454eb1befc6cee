namespace Voidlark.InGame.Scenery;

/// <summary>A backdrop: endless layers at their own speeds and the decorations that drift over them.</summary>
public class BackgroundIngame : Component
{
    public IReadOnlyList<BackgroundMoveLoopExtend> _layers { get; init; } = [];
    public IReadOnlyList<BackgroundObject> _objs { get; init; } = [];

    /// <summary>One per layer.</summary>
    public IReadOnlyList<BackgroundInfo> _layerInfors { get; init; } = [];

    /// <summary>One per decoration.</summary>
    public IReadOnlyList<float> _objSpeed { get; init; } = [];

    public virtual void SetBg()
    {
        SetLayers();
        for (var i = 0; i < _objs.Count; i++)
            _objs[i].SetSpeed(_objSpeed[i]);
    }

    protected void SetLayers()
    {
        for (var i = 0; i < _layers.Count; i++)
            _layers[i].SetSpeed(_layerInfors[i].Speed, _layerInfors[i].GameSpeed);
    }

    protected override void OnStart() => SetBg();
}
