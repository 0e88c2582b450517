using System.Collections;
using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.Randomness;
using Bakery.Engine.Scheduling;
using Bakery.Engine.Tweening;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.UI.Counter;

/// <summary>
/// What the currency counters and the stamp counter share: the bouncing number that counts to a new
/// stored value, and the drop of flying icons whose first arrival counts the pending amount in. A drop
/// stores its amount when it starts, so a drop cut short by a scene change still pays.
/// </summary>
public abstract class CounterDisplay : Component
{
    public const int MaxIcons = 20;
    public const float DropDelay = 1f, IconInterval = 0.08f, IconFall = 0.8f, IconHold = 1.5f, IconHome = 0.5f;

    private int _iText;

    public SceneObject? gTxtCount { get; set; }
    public Label? txtCount { get; private set; }
    public SceneObject? gImgIcon { get; set; }
    public SceneObject? fx_Smoke { get; set; }
    public SoundClip? ac_Count { get; set; }

    /// <summary>Sounds when the balance rises, as the amount is stored.</summary>
    public SoundClip? ac_Credit { get; set; }
    public Vector3 vCountS { get; private set; } = Vector3.One;
    public Vector3 vIconP { get; private set; }

    /// <summary>The amount of the drops under way that no icon has counted in yet.</summary>
    public int CountUpCoin { get; private set; }

    /// <summary>The stored value this counter shows.</summary>
    public abstract int iDataCount { get; set; }

    public int Count
    {
        get => iDataCount;
        set => CountAnimationSpeed(value);
    }

    /// <summary>The number on screen.</summary>
    public int iNow
    {
        get => _iText;
        set
        {
            _iText = value;
            if (txtCount is not null) ShowNumber(txtCount, value);
        }
    }

    /// <summary>How long the number takes to count by a change of the stored value.</summary>
    protected abstract float CountSeconds(long change);

    /// <summary>The text for a stored value.</summary>
    protected abstract string Shown(long stored);

    /// <summary>
    /// Writes the text for a stored value into <paramref name="into"/> and gives its length, or -1 when it does not
    /// fit; as <see cref="Shown"/> unless a counter writes its digits without making a string.
    /// </summary>
    protected virtual int Format(long stored, Span<char> into)
    {
        var text = Shown(stored);
        if (text.Length > into.Length) return -1;
        text.CopyTo(into);
        return text.Length;
    }

    // A count sets its number every frame: the label takes the characters, so no string is made for each.
    private void ShowNumber(Label label, long stored)
    {
        Span<char> text = stackalloc char[32];
        var length = Format(stored, text);
        if (length >= 0) label.SetText(text[..length]);
        else label.Text = Shown(stored);
    }

    /// <summary>Whether the number ends on the stored value once a count is done.</summary>
    protected abstract bool EndsOnStored { get; }

    /// <summary>The wait after the last icon before the smoke goes.</summary>
    protected abstract float SmokeHold { get; }

    /// <summary>Stores the new value at once, then bounces and counts the number to it.</summary>
    public void CountAnimationSpeed(int i)
    {
        var old = iDataCount;
        iDataCount = i;
        if (iDataCount > old) SE.Play(ac_Credit);
        ShowChange((long)i - old);
    }

    /// <summary>Starts a drop of <paramref name="i"/>; the amount is stored now, shown when the first icon lands.</summary>
    public void Drop(int i)
    {
        iDataCount = CountFormat.Clamp((long)iDataCount + i);
        if (i > 0) SE.Play(ac_Credit);
        CountUpCoin = CountFormat.Clamp((long)CountUpCoin + i);
        if (Object.ActiveInHierarchy) StartRoutine(DropSystem(i));
    }

    /// <summary>The first icon home counts every pending amount in; later ones only sound.</summary>
    public void CountUp()
    {
        if (CountUpCoin == 0) return;
        var pending = CountUpCoin;
        CountUpCoin = 0;
        ShowChange(pending);
    }

    protected override void Created()
    {
        txtCount = gTxtCount?.Get<Label>();
        if (gTxtCount is not null) vCountS = gTxtCount.LocalScale;
        if (gImgIcon is not null) vIconP = gImgIcon.Position;
    }

    protected override void Enabled() => iNow = iDataCount;

    /// <summary>What was pending is stored already; once its icons are gone there is nothing left to count in.</summary>
    protected override void Disabled() => CountUpCoin = 0;

    // Made at the first change and played again for every later one: a counter changes many times a minute.
    private TweenSequence? _bounce;
    private IntTween? _counting;

    private void ShowChange(long change)
    {
        if (gTxtCount is { } text)
        {
            var restY = vCountS.Y;
            World.Tweens.Replay(_bounce ??= World.Tweens.Sequence(this)
                .Append(ScaleY(text, restY * 1.5f))
                .Append(ScaleY(text, restY * 0.7f))
                .Append(ScaleY(text, restY)));
        }
        var target = CountFormat.Clamp(iNow + change);
        if (_counting is null)
        {
            _counting = World.Tweens.To(this, () => iNow, v => iNow = v, target, CountSeconds(change))
                .OnComplete(() =>
                {
                    if (EndsOnStored && txtCount is not null) ShowNumber(txtCount, iDataCount);
                });
        }
        else
        {
            World.Tweens.Replay<IntTween, int>(_counting, target, CountSeconds(change));
        }
        SE.Play(ac_Count);
    }

    private FloatTween ScaleY(SceneObject text, float y) =>
        World.Tweens.ToAxis(this, () => text.LocalScale, v => text.LocalScale = v, Axis.Y, y, 0.1f);

    private IEnumerator DropSystem(int n)
    {
        yield return Wait.Seconds(DropDelay);
        if (fx_Smoke is { ActiveSelf: false }) fx_Smoke.SetActive(true);
        var remaining = n;
        var made = 0;
        while (true)
        {
            DropIconClone();
            made++;
            remaining -= 3;
            if (remaining <= 0) break;
            yield return Wait.Seconds(IconInterval);
            if (made >= MaxIcons) break;
        }
        yield return Wait.Seconds(SmokeHold);
        if (fx_Smoke is { ActiveSelf: true }) fx_Smoke.SetActive(false);
    }

    private void DropIconClone()
    {
        if (gImgIcon is null) return;
        var icon = SceneObject.Copy(gImgIcon, Object);
        icon.SetActive(true);
        if (fx_Smoke is not null) icon.Position = fx_Smoke.Position;
        icon.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var start = icon.LocalPosition;
        var tweens = World.Tweens;
        tweens.Sequence(icon)
            .Append(tweens.ToAxis(icon, () => icon.LocalPosition, v => icon.LocalPosition = v, Axis.Y, start.Y - 20, IconFall)
                .SetEase(Ease.OutBounce))
            .Join(tweens.ToAxis(icon, () => icon.LocalPosition, v => icon.LocalPosition = v, Axis.X,
                start.X + GameRandom.Range(-50f, 50f), IconFall))
            .AppendInterval(IconHold)
            .Append(tweens.To(icon, () => icon.Position, v => icon.Position = v, vIconP, IconHome))
            .Join(tweens.To(icon, () => icon.LocalScale, v => icon.LocalScale = v, Vector3.One, IconHome))
            .OnComplete(() =>
            {
                CountUp();
                SE.Play(ac_Count);
                icon.Destroy();
            });
    }
}
