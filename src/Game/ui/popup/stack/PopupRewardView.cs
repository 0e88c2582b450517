using System.Globalization;
using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;
using Bakery.Engine.Resources;
using Bakery.Engine.UI;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>
/// The stock reward popup of the stack: the picture "Sprite" at "Scale", the "Count" line and the
/// "Description", each group shown only when its value is given, revealed half a second after the popup comes
/// up with shine and smoke, and glitter and sparks for a "Rank" above 0. It grants nothing: its caller does.
/// Its values live as long as the popup, so a second <see cref="Load"/> keeps what the first was given.
/// </summary>
public sealed class PopupRewardView : Component
{
    public const string SpriteKey = "Sprite";
    public const string ScaleKey = "Scale";
    public const string CountKey = "Count";
    public const string DescriptionKey = "Description";
    public const string RankKey = "Rank";
    public const float RevealDelay = 0.5f;

    public Image? imgThumbnail { get; set; }
    public Label? txtDescription { get; set; }
    public Label? txtCount { get; set; }
    public SceneObject? FX_Shine { get; set; }
    public SceneObject? FX_Glitter { get; set; }
    public SceneObject? FX_Spark { get; set; }
    public SceneObject? FX_Smoke { get; set; }
    public SoundClip? acGet { get; set; }
    public SceneObject? goDescription { get; set; }
    public SceneObject? goCount { get; set; }
    public SceneObject? goPanel { get; set; }

    /// <summary>The values shown: the defaults, overwritten by each load's data.</summary>
    public Dictionary<string, object?> DicDate { get; } = new()
    {
        [DescriptionKey] = "",
        [RankKey] = 0,
        [SpriteKey] = null,
        [ScaleKey] = 1.0f,
        [CountKey] = "",
    };

    protected override void Created() => Load();

    /// <summary>Shows the popup's data again.</summary>
    public void Load()
    {
        EngineLog.Info("GetAnimation");
        if (txtCount is not null) txtCount.Text = "";
        if (txtDescription is not null) txtDescription.Text = "";
        if (PopupArgument.Of(this) is { } values)
        {
            foreach (var (key, value) in values) DicDate[key] = value;
        }
        foreach (var (key, value) in DicDate)
            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "key:{0} / value:{1}", key, value));

        var description = Text(DescriptionKey);
        var count = Text(CountKey);
        var sprite = DicDate.GetValueOrDefault(SpriteKey) as Sprite;
        if (sprite is null && DicDate.GetValueOrDefault(SpriteKey) is { } other)
            EngineLog.Warning($"Popup \"{Object.Name}\": \"{SpriteKey}\" is {other.GetType().Name}, not a sprite.");
        if (sprite is not null && imgThumbnail is not null)
        {
            imgThumbnail.Sprite = sprite;
            imgThumbnail.SetNativeSize();
            var scale = Scale();
            imgThumbnail.Object.LocalScale = new Vector3(scale, scale, 1f);
        }
        goDescription?.SetActive(description.Length > 0);
        goCount?.SetActive(count.Length > 0);
        goPanel?.SetActive(sprite is not null);
        imgThumbnail?.Object.SetActive(false);
        foreach (var fx in Effects) fx?.SetActive(false);

        var rank = Rank();
        World.Delays.Cancel(this, nameof(Reveal));
        World.Delays.After(this, nameof(Reveal), () => Reveal(description, count, sprite is not null, rank), RevealDelay);
    }

    private SceneObject?[] Effects => [FX_Shine, FX_Glitter, FX_Spark, FX_Smoke];

    private void Reveal(string description, string count, bool hasSprite, int rank)
    {
        if (count.Length > 0 && txtCount is not null) txtCount.Text = count;
        if (description.Length > 0 && txtDescription is not null) txtDescription.Text = description;
        SE.Play(acGet);
        FX_Shine?.SetActive(true);
        FX_Smoke?.SetActive(true);
        if (hasSprite) imgThumbnail?.Object.SetActive(true);
        if (rank > 0)
        {
            FX_Glitter?.SetActive(true);
            FX_Spark?.SetActive(true);
        }
    }

    private string Text(string key) => DicDate.GetValueOrDefault(key) switch
    {
        string text => text,
        null => "",
        var other => Wrong(key, other, ""),
    };

    /// <summary>Callers pass the scale as a float; a double or an int reads the same.</summary>
    private float Scale() => DicDate.GetValueOrDefault(ScaleKey) switch
    {
        float f => f,
        double d => (float)d,
        int i => i,
        var other => Wrong(key: ScaleKey, other, 1f),
    };

    private int Rank() => DicDate.GetValueOrDefault(RankKey) switch
    {
        int i => i,
        null => 0,
        var other => Wrong(RankKey, other, 0),
    };

    private T Wrong<T>(string key, object? value, T fallback)
    {
        EngineLog.Warning($"Popup \"{Object.Name}\": \"{key}\" is {value?.GetType().Name ?? "null"}, not {typeof(T).Name}.");
        return fallback;
    }

    /// <summary>The count line as the seasonal login event writes it.</summary>
    public static string CountText(int count) => string.Format(CultureInfo.InvariantCulture, "x{0}", count);
}
