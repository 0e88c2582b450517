using Bakery.Engine.Objects;

namespace Bakery.Game.Services.Report;

/// <summary>The problem-report popup; its send button calls <see cref="SendReport"/>.</summary>
public sealed class popBagReport : Component
{
    public void SendReport() => Object.Get<LogReportManager>()?.SendReport();
}
