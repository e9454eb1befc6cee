namespace Voidlark.InGame.CameraShake;

/// <summary>The settings of one strength of shake; they are found by position, so <see cref="type"/> only labels them.</summary>
public sealed record CameraShakeTypeInfor(
    CameraShakeType type,
    float duration = 0,
    float strength = 1,
    int vibrato = 10,
    float randommess = 90,
    bool snapping = false,
    bool fadeout = true);
