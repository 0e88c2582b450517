/*
 * Page is the one place that switches pages: it hides the open object, shows the wanted one and
 * sets both arrows. NextPage and BackPage check the ends, play the sound and call it. gOpen and
 * iPage hold the current page between calls, and enabling the panel resets them to page 1.
 */
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Progression.Manuals;

/// <summary>The seven-page manual panel "popManuel": it opens on page 1; the arrows turn the pages with a sound.</summary>
public sealed class PopManuel : Component
{
    public const int Pages = 7;

    public SceneObject? gManuelA { get; set; }
    public SceneObject? gManuelB { get; set; }
    public SceneObject? gManuelC { get; set; }
    public SceneObject? gManuelD { get; set; }
    public SceneObject? gManuelE { get; set; }
    public SceneObject? gManuelF { get; set; }
    public SceneObject? gManuelG { get; set; }
    public SceneObject? gArrowL { get; set; }
    public SceneObject? gArrowR { get; set; }
    public SoundClip? acSE { get; set; }

    public SceneObject? gOpen { get; private set; }
    public int iPage { get; private set; } = 1;

    protected override void Enabled()
    {
        // The object left open by the last showing is hidden before gOpen is cleared, since Page
        // can only hide what gOpen still points to.
        gOpen?.SetActive(false);
        gOpen = null;
        iPage = 1;
        Page(1);
        gArrowR?.SetActive(true);
    }

    public void NextPage()
    {
        // Returning before the sound keeps a tap on the last page silent.
        if (iPage >= Pages) return;
        SE.Play(acSE);
        Page(iPage + 1);
    }

    public void BackPage()
    {
        if (iPage <= 1) return;
        SE.Play(acSE);
        Page(iPage - 1);
    }

    /// <summary>A number outside 1 to 7 shows the page shown before again.</summary>
    public void Page(int _iPage)
    {
        // When no object is found for the number, gOpen and iPage keep their values, so the page
        // hidden here is switched on again below.
        gOpen?.SetActive(false);
        if (PageObject(_iPage) is { } page)
        {
            iPage = _iPage;
            gOpen = page;
        }
        gOpen?.SetActive(true);
        gArrowR?.SetActive(iPage < Pages);
        gArrowL?.SetActive(iPage > 1);
    }

    private SceneObject? PageObject(int page) => page switch
    {
        1 => gManuelA,
        2 => gManuelB,
        3 => gManuelC,
        4 => gManuelD,
        5 => gManuelE,
        6 => gManuelF,
        7 => gManuelG,
        _ => null,
    };
}
