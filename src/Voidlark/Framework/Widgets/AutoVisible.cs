namespace Voidlark.Framework.Widgets;

/// <summary>Hides or destroys its object a set time after every showing; frozen game time holds it.</summary>
public sealed class AutoVisible : Component
{
    private float countdown;

    public bool IsAutoDestroy { get; set; }

    /// <summary>Game seconds.</summary>
    public float TimeOut { get; set; }

    public void Disable()
    {
        if (IsAutoDestroy)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }

    protected override void OnWake() => countdown = TimeOut;

    protected override void OnEnable() => countdown = TimeOut;

    protected override void OnUpdate()
    {
        if (countdown > 0)
        {
            countdown -= Time.Delta;
            return;
        }

        Disable();
        countdown = TimeOut;
    }
}
