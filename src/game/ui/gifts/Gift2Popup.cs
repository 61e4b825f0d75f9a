namespace Tessik.Game.UI;

/// <summary>The diamond gift, which can be taken any number of times.</summary>
public sealed class Gift2Popup : GiftPopup
{
    private const int Diamonds = 100;

    public static Gift2Popup OpenGift2Popup(bool isDiamondNotEnough) =>
        OpenGift<Gift2Popup>(popup => popup.Show("tip", isDiamondNotEnough));

    public void Click() => AfterVideo(() =>
    {
        AddDiamonds(Diamonds);
        Finish(new() { [Goods.Diamonds] = Diamonds });
    });
}
