using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Frontend;

/// <summary>The skin page: browse the browsed gun's paints, buy one and wear it.</summary>
public sealed partial class SniperHandler
{
    public SceneObject? skinsPanel, btnPurchaseSkin;
    public RawImage[] skinTextures = Array.Empty<RawImage>();
    public Image[] pagesSkin = Array.Empty<Image>();
    public Image[] equipPagesSkins = Array.Empty<Image>();
    public Text[] equipPagesSkins_Text = Array.Empty<Text>();
    /// <summary>The browsed skin's name and price, so the player knows what the buy button costs.</summary>
    public Text? skinName, skinPrice;

    // The gun whose skins selectedSkin counts; -1 until the skin page has been opened.
    private int skinsOfGun = -1;

    public void OpenSkinSelection()
    {
        Skin_Selection_Status();
        OpenPanel(SelectedPanel.skinPanel);
    }

    public void Skin_Selection_Status()
    {
        SetSkinMarkers(selectedSkin, false);
        selectedSkin = guns.Selected_Skin(selectedGun);
        skinsOfGun = selectedGun;
        ShowBrowsedSkin();
        SetSkinMarkers(selectedSkin, true);
        for (int k = 0; k < skinTextures.Length; k++)
        {
            bool exists = k < skins.weapons[selectedGun].skins.Count;
            skinTextures[k].texture = exists ? Picture(selectedGun, k) : null;
            skinTextures[k].sceneObject.transform.parent?.sceneObject.SetActive(exists);
        }
    }

    public void Next_Skin() => BrowseSkin(guns.Get_Next_Skin(selectedGun, selectedSkin));
    public void Previous_Skin() => BrowseSkin(Math.Max(0, selectedSkin - 1));

    public void Purchase_Skin()
    {
        int price = guns.Get_Skin_Price(selectedGun, selectedSkin);
        if (balance < price) return;
        Spend(price);
        guns.Set_Unlocked_Skin(selectedGun, selectedSkin);
        btnBegin?.SetActive(true);
        btnPurchaseSkin?.SetActive(false);
    }

    private void BrowseSkin(int skin)
    {
        SetSkinMarkers(selectedSkin, false);
        selectedSkin = skin;
        ShowBrowsedSkin();
        SetSkinMarkers(selectedSkin, true);
    }

    private void ShowBrowsedSkin()
    {
        bool locked = guns.IsSkinLocked(selectedGun, selectedSkin);
        btnBegin?.SetActive(!locked);
        btnPurchaseSkin?.SetActive(locked);
        if (gunTexture != null) gunTexture.texture = Picture(selectedGun, selectedSkin);
        if (skinName != null) skinName.text = guns.weaponData[selectedGun].skins[selectedSkin].name;
        if (skinPrice != null) skinPrice.text = locked ? Whole(guns.Get_Skin_Price(selectedGun, selectedSkin)) : "OWNED";
    }

    // The begin action wears the browsed skin only when it is one of this gun's and owned: a skin of
    // another gun, or one only looked at, must not be put on (nor strip the paint the gun wears).
    private int SkinToWear()
    {
        bool browsedHere = skinsOfGun == selectedGun && selectedSkin < skins.weapons[selectedGun].skins.Count
            && selectedSkin < guns.weaponData[selectedGun].skins.Count;
        return browsedHere && !guns.IsSkinLocked(selectedGun, selectedSkin) ? selectedSkin : guns.Selected_Skin(selectedGun);
    }

    private void SetSkinMarkers(int skin, bool status)
    {
        SetAt(pagesSkin, skin, status);
        SetAt(equipPagesSkins, skin, status);
        SetAt(equipPagesSkins_Text, skin, status);
    }
}
