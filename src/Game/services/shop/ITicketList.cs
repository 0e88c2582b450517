namespace Bakery.Game.Services.Shop;

/// <summary>The ticket tab's list of furniture, reloaded after a purchase shows what is held.</summary>
public interface ITicketList
{
    void Reload();
}
