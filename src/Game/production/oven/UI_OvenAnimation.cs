/*
 * Cycles three sprites on the WorldSprite of its own object: the renderer is looked up at
 * creation, and the first frame starts an endless routine that swaps the picture.
 */
using System.Collections;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.Scheduling;
using Bakery.Engine.World2D;

namespace Bakery.Game.Production.Oven;

/// <summary>A flickering fire: three pictures, 0.3 s each, round and round.</summary>
public sealed class UI_OvenAnimation : Component
{
    public const float FrameSeconds = 0.3f;

    public Sprite? fire_0 { get; set; }
    public Sprite? fire_1 { get; set; }
    public Sprite? fire_2 { get; set; }

    public WorldSprite? image { get; private set; }

    protected override void Created() => image = Object.Get<WorldSprite>();

    protected override void FirstFrame() => FireAnimation();

    public void FireAnimation() => StartRoutine(Flicker());

    private IEnumerator Flicker()
    {
        while (true)
        {
            // The array is built anew each round, so a sprite assigned meanwhile shows from the
            // next round; one round lasts 0.9 s.
            foreach (var frame in new[] { fire_0, fire_1, fire_2 })
            {
                if (image is not null) image.Sprite = frame;
                yield return Wait.Seconds(FrameSeconds);
            }
        }
    }
}
