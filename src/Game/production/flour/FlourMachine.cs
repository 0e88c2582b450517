using System.Globalization;
using System.Numerics;
using Bakery.Engine.Audio;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;
using Bakery.Game.Framework.Audio;
using Bakery.Game.Production.Recipe;
using Bakery.Game.Progression.Tutorial;

namespace Bakery.Game.Production.Flour;

/// <summary>
/// The flour machine on the field screen. A sheaf counts when it is thrown (every FlourCost make one flour,
/// saved at once with the count) and shows when it lands: the machine squashes, the bar and the count move,
/// and a full machine throws out a bag. Flours made close together reach the counter in one report.
/// </summary>
public sealed class FlourMachine : Component
{
    public const string CostRow = "FlourCost";
    public const string BagName = "pf_Wheat_Sheaf";
    public const string CounterName = "CountFlour";
    public const string TutorialFlag = "Tutorial";
    public const float ReportDelay = 2f, SquashSeconds = 0.05f;

    public Slider? slider { get; set; }
    public SceneObject? g_Flour { get; set; }
    public SceneObject? g_machine { get; set; }
    public SceneObject? gTxtCount { get; set; }
    public SoundClip? acIn { get; set; }
    public SoundClip? acOut { get; set; }

    public Label? txtCount { get; private set; }
    public int iMax { get; private set; } = 1;

    public int iMachine { get; private set; }
    public int viewMachine { get; private set; }
    public int iFlour { get; private set; }
    public bool setFlour { get; private set; }

    protected override void Created()
    {
        txtCount = gTxtCount?.Get<Label>();
        iMax = PositiveSetting.Read(CostRow);
    }

    protected override void Enabled()
    {
        iMachine = viewMachine = DB.D_Machine;
        ShowBar(viewMachine);
        ShowCount(viewMachine);
    }

    protected override void Disabled() => DB.D_Machine = iMachine;

    /// <summary>Counts a thrown sheaf, saved at once so a kill keeps it; a full count makes a flour.</summary>
    public void AddWheatSystem()
    {
        iMachine++;
        using var batch = DB.Batch();
        if (iMachine >= iMax)
        {
            DB.D_Inventory = DB.Val(DB.D_Inventory, Ingredients.Flour, DB.Val(DB.D_Inventory, Ingredients.Flour) + 1);
            iMachine = 0;
        }
        DB.D_Machine = iMachine;
    }

    /// <summary>A sheaf landed: the display catches up with it.</summary>
    public void AddWheat()
    {
        SE.Play(acIn);
        Squash();
        viewMachine++;
        ShowBar(viewMachine);
        ShowCount(viewMachine >= iMax ? 0 : viewMachine);
        if (viewMachine < iMax) return;

        ShowBar(0);
        viewMachine = 0;
        ThrowBag();
        iFlour++;
        if (!setFlour) World.Delays.After(this, nameof(Report), Report, ReportDelay);
        setFlour = true;
        if (!EventClass.GetBool(TutorialFlag)) Event_Tutorial.Find(World)?.ActionTutorial();
    }

    private void Report()
    {
        LogClass.Add(CounterName, iFlour);
        iFlour = 0;
        setFlour = false;
    }

    private void ThrowBag()
    {
        SE.Play(acOut);
        if (g_Flour is null) return;
        var bag = SceneObject.Copy(g_Flour, Object);
        bag.Position = Object.Position;
        bag.LocalScale = Vector3.One;
        bag.Name = BagName;
        bag.SetActive(true);
    }

    private void Squash()
    {
        if (g_machine is not { } machine) return;
        var tweens = World.Tweens;
        Vector3 Get() => machine.LocalScale;
        void Set(Vector3 v) => machine.LocalScale = v;
        tweens.Sequence(this)
            .Append(tweens.To(this, Get, Set, new Vector3(1.08f, 0.92f, 1), SquashSeconds))
            .Append(tweens.To(this, Get, Set, new Vector3(0.92f, 1.08f, 1), SquashSeconds))
            .Append(tweens.To(this, Get, Set, Vector3.One, SquashSeconds));
    }

    private void ShowBar(int count)
    {
        if (slider is not null) slider.Value = (float)count / iMax;
    }

    private void ShowCount(int count)
    {
        if (txtCount is not null)
            txtCount.Text = count.ToString(CultureInfo.InvariantCulture) + "/" + iMax.ToString(CultureInfo.InvariantCulture);
    }
}
