using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Data;

namespace Bakery.Game.Services.Publisher;

/// <summary>Prints the running version on its label: "Ver 1.0.0".</summary>
public sealed class AppVersionView : Component
{
    protected override void Created()
    {
        if (Object.Get<Label>() is { } label) label.Text = "Ver " + AppVersion.Text;
    }
}
