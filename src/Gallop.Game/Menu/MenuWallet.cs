using System.Globalization;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Menu;

/// <summary>The coin balance as the menu shows it in its three places, and the notice that it does not suffice.</summary>
public sealed class MenuWallet : MenuPart
{
    public Text CoinsText = null!, CoinsText1 = null!, CoinsText2 = null!;
    /// <summary>The menu's copy of the coin balance.</summary>
    public int Totalcoins;
    public GameObject notenoughtCoin = null!;

    /// <summary>Rereads the stored balance into the three coin texts.</summary>
    public void UpdateCoins()
    {
        var text = Prefs.GetInt("Coins").ToString(CultureInfo.InvariantCulture);
        CoinsText.Content = text;
        CoinsText1.Content = text;
        CoinsText2.Content = text;
    }

    /// <summary>The balance read from the store (the second stage of every entry).</summary>
    public void Reread() => Totalcoins = Prefs.GetInt("Coins");

    /// <summary>Pays <paramref name="price"/> when the stored balance covers it; otherwise shows the notice for 1.5 s.</summary>
    public bool TrySpend(int price)
    {
        int balance = Prefs.GetInt("Coins");
        if (balance < price)
        {
            notenoughtCoin.SetActive(true);
            Invoke(nameof(NotenoughCoin), 1.5f);
            return false;
        }
        Prefs.SetInt("Coins", balance - price);
        Totalcoins = balance - price;
        return true;
    }

    /// <summary>Adds <paramref name="amount"/> to the stored balance and shows it.</summary>
    public void Add(int amount)
    {
        Prefs.SetInt("Coins", Prefs.GetInt("Coins") + amount);
        Totalcoins = Prefs.GetInt("Coins");
        UpdateCoins();
    }

    public void NotenoughCoin() => notenoughtCoin.SetActive(false);
}
