using Farscope.Engine.Scenes;
using Farscope.Progress;

namespace Farscope.Frontend;

/// <summary>The cut scene's gun pop-up, as the rewarded offers top it up and buy through it.</summary>
public sealed class CutScene_Manager : Behaviour
{
    public const string NotEnoughText = "NOT ENOUGH COINS", PurchasedText = "PURCHASED SUCCESSFULLY";

    public WeaponsData? sniperData;
    public TopBar_Handler? topBar_Handler;
    public SceneObject? popUpPanel, btnHunt, btnBuy, btnSkip, coinBox;
    public Engine.UI.Text? alertText;
    public int requiredGun, requiredCoins;

    /// <summary>The price last asked for: the coin video tops the balance up to it.</summary>
    public int _requiredCoins => requiredCoins;

    public override void Awake() => topBar_Handler ??= GetComponent<TopBar_Handler>();

    public void BuyGun()
    {
        if (sniperData == null || topBar_Handler == null) return;
        requiredCoins = sniperData.GetPrice(requiredGun);
        if (topBar_Handler.totalCoins < requiredCoins)
        {
            btnHunt?.SetActive(false);
            btnBuy?.SetActive(false);
            btnSkip?.SetActive(true);
            if (alertText != null) alertText.text = NotEnoughText;
            return;
        }
        topBar_Handler.UpdateCoins(requiredCoins);
        sniperData.SetLockedUnlocked(requiredGun);
        sniperData.Used(requiredGun);
        btnHunt?.SetActive(true);
        btnBuy?.SetActive(false);
        coinBox?.SetActive(false);
        if (alertText != null) alertText.text = PurchasedText;
    }
}
