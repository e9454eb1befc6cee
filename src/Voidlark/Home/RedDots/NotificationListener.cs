using Voidlark.Framework.GameActions;

namespace Voidlark.Home.RedDots;

/// <summary>
/// A red dot over the player state as a whole: shown while one of its conditions holds, checked again whenever one of
/// its registers signals and each time it is enabled.
/// </summary>
public class NotificationListener : Component
{
    public SceneObject? notificationGraphic;

    public NotificationRegister?[] registers = [];

    public GameCondition[] conditions = [];

    public NotificationRegister?[] GetRegisters() => registers;

    public GameCondition[] GetConditions() => conditions;

    public void CheckToShow() => SetNotificationGraphicState(CheckConditions());

    /// <summary>Stops at the first condition that holds: later ones, which may clear seen marks, are not asked.</summary>
    public virtual bool CheckConditions()
    {
        foreach (var condition in conditions)
        {
            if (condition.CheckCondition(null))
                return true;
        }

        return false;
    }

    public void SetNotificationGraphicState(bool show) => notificationGraphic?.SetActive(show);

    protected override void OnStart()
    {
        foreach (var register in registers)
        {
            if (register is not null)
                register.onUpdate += CheckToShow;
        }
    }

    protected override void OnEnable() => CheckToShow();

    protected override void OnDestroy()
    {
        foreach (var register in registers)
        {
            if (register is not null)
                register.onUpdate -= CheckToShow;
        }
    }
}
