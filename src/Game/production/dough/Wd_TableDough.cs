/*
 * Swaps the table's dough between one that is kneaded and three result doughs. Enabling resets to
 * the kneaded dough at its start animation with the results hidden; step codes then drive its
 * animator, and a quality string shows one result with a short squash. Within this class only
 * enabling brings the kneaded dough back.
 */
using System.Numerics;
using Bakery.Engine.Objects;
using Bakery.Engine.World2D;

namespace Bakery.Game.Production.Dough;

/// <summary>The dough on the table of "Cook": kneaded by the step codes, then swapped for the dough of the result.</summary>
public sealed class Wd_TableDough : Component
{
    public SceneObject? gDough { get; set; }
    public SceneObject? gDoughPerfect { get; set; }
    public SceneObject? gDoughGood { get; set; }
    public SceneObject? gDoughMiss { get; set; }

    public Animator? arDough { get; private set; }

    protected override void Created() => arDough = gDough?.Get<Animator>();

    protected override void Enabled()
    {
        gDough?.SetActive(true);
        arDough?.Play(DoughAnimations.Dough(DoughAnimations.Start));
        DoughHide();
    }

    public void Send_Dough(int _iCount) => arDough?.Play(DoughAnimations.Dough(_iCount));

    public void Send_ResultDough(string _sQuality)
    {
        gDough?.SetActive(false);
        var dough = _sQuality switch
        {
            DoughRank.Perfect => gDoughPerfect,
            DoughRank.Good => gDoughGood,
            DoughRank.Miss => gDoughMiss,
            _ => null,
        };
        // An unknown quality or an unset dough stops here, after the kneaded dough was hidden.
        if (dough is null) return;
        dough.SetActive(true);
        // A repeated result would otherwise leave two sequences writing one scale. The new one
        // takes 3 × 0.2 = 0.6 s: narrow and tall, wide and flat, then back to 1.
        World.Tweens.KillAll(dough);
        World.Tweens.Sequence(dough)
            .Append(Scale(dough, 0.9f, 1.1f))
            .Append(Scale(dough, 1.1f, 0.9f))
            .Append(Scale(dough, 1f, 1f));
    }

    public void DoughHide()
    {
        gDoughPerfect?.SetActive(false);
        gDoughGood?.SetActive(false);
        gDoughMiss?.SetActive(false);
    }

    private Engine.Tweening.Vector3Tween Scale(SceneObject dough, float x, float y) =>
        World.Tweens.To(dough, () => dough.LocalScale, s => dough.LocalScale = s, new Vector3(x, y, 1f), 0.2f);
}
