namespace Bakery.Game.Framework;

/// <summary>The bus's layers: each owns a block of <see cref="maxEventCount"/> map keys.</summary>
public static class TEventLayer
{
    public const int maxEventCount = 65536;

    public enum LayerEnum
    {
        KERNEL_EVT = 0,
        UI_EVT = 1,
        AUDIO_EVT = 2,
        GAMEPLAY_EVT = 3,
        TANDRELS_INTERNAL = 4,
    }
}
