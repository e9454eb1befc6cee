/*
 * Member names matter: HookTable drops "On" from an overriding method's name and parses the rest
 * into these flags.
 */
namespace Voidlark.Engine;

[Flags]
internal enum Hook
{
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    TriggerEnter = 1 << 8,
    AppPause = 1 << 9,
    AppResume = 1 << 10,
    AppQuit = 1 << 11,
}
