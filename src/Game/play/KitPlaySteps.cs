/*
 * Adds the kit's verbs to the play vocabulary it is given and returns that vocabulary, so calls of
 * this kind can be chained. Each verb has two stages: its outer lambda checks and converts the
 * arguments while the script is parsed, and the step it returns touches the kit only when the
 * runner reaches it. The steps act on the kit's static members, apart from the region, which is
 * set for the context's world.
 */
using System.Globalization;
using Bakery.Engine.Play;
using com.vantro.tnaddiction;
using com.vantro.tnaddiction.services;
using com.vantro.tnaddiction.view;
using static com.vantro.tnaddiction.view.LimitTipDialog;

namespace Bakery.Game.Play;

/// <summary>
/// Steps that put the anti-addiction kit's views on screen as its flows would, to look at them:
/// "kit-notice register|login|deny|payment|retry|default" opens that notice with the kit's texts,
/// "kit-close" closes it, "kit-toast "text"" shows a toast, "kit-label SECONDS" sets the remaining-time label;
/// "kit-region CODE" sets the kit's region for this run, as its settings' override would, before the kit starts;
/// "kit-zone +08:00" puts the device, for the kit's play window, in that time zone.
/// </summary>
public static class KitPlaySteps
{
    /// <summary>
    /// These words are what the parser accepts; each needs its arm in Show, since a word without
    /// one opens the default notice.
    /// </summary>
    private static readonly string[] Notices = ["register", "login", "deny", "payment", "retry", "default"];

    public static PlayVocabulary AddTo(PlayVocabulary vocabulary) => vocabulary
        .Add("kit-region", line =>
        {
            line.Count(1, 1, "kit-region CODE");
            // Taken as any word, with no list of codes to check against; the world is looked up
            // when the step plays, so after a restart it is the new one.
            var region = line.Word(0, "the region code").Text;
            return new PlayStep(line, c => Once(() => RegionDection.OverrideFor(c.World, region)));
        })
        .Add("kit-zone", line =>
        {
            line.Count(1, 1, "kit-zone +HH:MM");
            var token = line.Word(0, "the zone's offset");
            // The format takes no sign and needs two digits on each side, so the sign is trimmed
            // here and put back below: "-05:30" parses as 5 h 30 min, then becomes minus 5 h 30
            // min, while "+8:00" is refused.
            if (!TimeSpan.TryParseExact(token.Text.TrimStart('+', '-'), "hh\\:mm", CultureInfo.InvariantCulture, out var offset))
                throw new PlaySyntaxError(token.Column, $"the zone is an offset such as +08:00, not \"{token.Text}\"");
            if (token.Text.StartsWith('-')) offset = -offset;
            // A custom zone made this way has no daylight-saving rules, so its offset is the same
            // on every date.
            var zone = TimeZoneInfo.CreateCustomTimeZone(token.Text, offset, token.Text, token.Text);
            return new PlayStep(line, _ => Once(() => CountTimeService.LocalZone = zone));
        })
        .Add("kit-notice", line =>
        {
            line.Count(1, 1, "kit-notice register|login|deny|payment|retry|default");
            var notice = line.Choice(0, "the notice", Notices);
            return new PlayStep(line, _ => Once(() => Show(notice)));
        })
        .Add("kit-close", line =>
        {
            line.Count(0, 0, "kit-close");
            return new PlayStep(line, _ => Once(forceClose));
        })
        .Add("kit-toast", line =>
        {
            line.Count(1, 1, "kit-toast \"text\"");
            var text = line.Quoted(0, "the toast's text");
            return new PlayStep(line, _ => Once(() => ZODRoot.showToast(text)));
        })
        .Add("kit-label", line =>
        {
            line.Count(1, 1, "kit-label SECONDS");
            // The cast drops the fraction: 90.5 becomes 90.
            var seconds = (int)line.Seconds(0);
            return new PlayStep(line, _ => Once(() => ZODRoot.updateCountDownTips(seconds)));
        });

    private static void Show(string notice)
    {
        var config = CommonConfig.getInstance();
        // Only "default" reaches the last arm, because the parser has already refused words
        // outside Notices.
        var (type, restrict, title, text) = notice switch
        {
            "register" => (e_DialogType.REAL_NAME_REGISTER, 1, config.getMentionTitle2(), config.getUnidentifyMessage()),
            "login" => (e_DialogType.TIME_LIMIT, 2, config.getMentionTitle2(), config.getMentionMessage() + config.getStrictLoginMessage()),
            "deny" => (e_DialogType.TIME_LIMIT, 1, config.getMentionTitle(), config.getMentionMessage() + config.getStrictLimitMessage()),
            "payment" => (e_DialogType.PAYMENT_LIMIT, 1, config.getMentionTitle2(), config.getMentionMessage() + "\n" + config.getPayLimitDay15()),
            "retry" => (e_DialogType.LOGIN_RETRY, 1, "温馨提示", "无法连接至账户服务器"),
            _ => (e_DialogType.DEFAULT, 2, config.getMentionTitle2(),
                string.Join("\n", config.getMentionMessage(), config.getPayLimitDay8(), config.getPayLimitDay15(), config.getPayLimitDay17())),
        };
        showLimitTipDialog(type, restrict, title, text, null);
    }

    private static IEnumerable<PlayFrame> Once(Action act)
    {
        // As an iterator, this runs when the runner asks for the first frame, not when the step is
        // made; the step then takes one frame.
        act();
        yield return PlayFrame.Next;
    }
}
