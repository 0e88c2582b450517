using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Engine.World2D;

namespace Bakery.Game.Hall.Fever;

/// <summary>
/// The dance stage of the fever show, each time it is shown: the centre stand rises, the disco machine and the
/// character start, four dancers rise and bob for 12 s, then everything sinks back below the stage.
/// </summary>
public sealed class Stage : Component
{
    public const float Up = 0f, Down = -160f;
    public const float StandSeconds = 3f, StandPause = 1f, DancerSeconds = 4f, DanceSeconds = 12f, EndPause = 2f, SinkSeconds = 4f;
    public const float PairDelay = 1f, StandDelay = 3f;
    public const int BobLow = 5, BobHigh = 10;
    public const float BobMin = 1f, BobMax = 3f;

    private readonly List<Tween> _tweens = [];
    private TweenSequence?[] _bobbing = [];

    public UiRect? grStand { get; set; }
    public UiRect? grPink { get; set; }
    public UiRect? grGreen { get; set; }
    public UiRect? grYellow { get; set; }
    public UiRect? grPurple { get; set; }
    public Animator? anDisco { get; set; }
    public Animator? anStand { get; set; }
    public Animator? anCharacter { get; set; }

    private UiRect?[] Dancers => [grPink, grGreen, grYellow, grPurple];

    protected override void Enabled() => DiscoStart();

    protected override void Disabled() => Stop();

    /// <summary>Starts the stage's sequence from below the stage, wherever the last show left it.</summary>
    public void DiscoStart()
    {
        Stop();
        Place(grStand, Down);
        foreach (var dancer in Dancers) Place(dancer, Down);
        var tweens = World.Tweens;
        var sequence = tweens.Sequence(this);
        if (Slide(grStand, Up, StandSeconds) is { } stand) sequence.Append(stand);
        sequence.AppendInterval(StandPause).AppendCallback(() =>
        {
            anDisco?.Play("Play");
            anStand?.Play("Play");
            anCharacter?.Play("Turn");
        });
        var first = true;
        foreach (var dancer in Dancers)
        {
            if (Slide(dancer, Up, DancerSeconds) is not { } rise) continue;
            if (first) sequence.Append(rise);
            else sequence.Join(rise);
            first = false;
        }
        sequence.AppendCallback(() => DiscoTime(true))
            .AppendInterval(DanceSeconds)
            .AppendCallback(() =>
            {
                DiscoTime(false);
                DiscoEnd();
            })
            .AppendInterval(EndPause)
            .AppendCallback(() =>
            {
                anDisco?.Play("Stop");
                anStand?.Play("Stop");
                anCharacter?.Play("BackTurn");
            });
        _tweens.Add(sequence);
    }

    /// <summary>Each dancer bobs up a few units and back, at its own height and pace drawn for this show.</summary>
    public void DiscoTime(bool b)
    {
        foreach (var bob in _bobbing) bob?.Kill();
        _bobbing = [];
        if (!b) return;
        var dancers = Dancers;
        _bobbing = new TweenSequence?[dancers.Length];
        for (var i = 0; i < dancers.Length; i++)
        {
            if (dancers[i] is not { } dancer) continue;
            var height = GameRandom.Range(BobLow, BobHigh);
            var up = GameRandom.Range(BobMin, BobMax);
            var down = GameRandom.Range(BobMin, BobMax);
            _bobbing[i] = World.Tweens.Sequence(this)
                .Append(Slide(dancer, height, up)!)
                .Append(Slide(dancer, Up, down)!)
                .SetLoops(-1);
        }
    }

    /// <summary>The yellow and purple dancers sink first, the pink and green a second later, the stand last.</summary>
    public void DiscoEnd()
    {
        Sink(grYellow, 0f);
        Sink(grPurple, 0f);
        Sink(grPink, PairDelay);
        Sink(grGreen, PairDelay);
        Sink(grStand, StandDelay);
    }

    private void Sink(UiRect? rect, float delay)
    {
        if (Slide(rect, Down, SinkSeconds) is { } sink) _tweens.Add(sink.SetDelay(delay));
    }

    private void Stop()
    {
        foreach (var tween in _tweens) tween.Kill();
        _tweens.Clear();
        DiscoTime(false);
    }

    private FloatTween? Slide(UiRect? rect, float y, float seconds) => rect is null ? null
        : World.Tweens.ToAxis(this, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, Axis.Y, y, seconds);

    private static void Place(UiRect? rect, float y)
    {
        if (rect is not null) rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }
}
