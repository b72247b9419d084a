namespace Farscope.Progress;

public sealed partial class WeaponsData
{
    /// <summary>
    /// A gun with its shop values and its paint skins. Its skin operations change memory only; go
    /// through the catalogue's skin members so that bought and worn skins are stored.
    /// </summary>
    public sealed class Weapons
    {
        public string gunIndex = "";
        public string gunName = "";
        public int gunType;
        public string gunDescription = "";
        public float damageDisplay = 50;
        public float damage = 50;
        public float zoom = 1;
        public int bulletCapacity = 5;
        public float range = 50;
        public float accuracy = 30;
        public float stability = 50;
        public bool isUsed;
        public bool isLocked;
        public int price;
        public List<Skins> skins = new();

        public int Selected_Skin() => Math.Max(0, skins.FindIndex(s => s.isUsed));
        public bool Is_Skin_Locked(int skinNumber) => Skin(skinNumber).isLocked;
        public int Get_Skin_Price(int skinNo) => Skin(skinNo).price;

        /// <summary>Buys and wears a skin.</summary>
        public void Set_Unlocked_Skin(int skinNumber)
        {
            Skin(skinNumber).isLocked = false;
            Use_Skin(skinNumber);
        }

        public void Use_Skin(int a)
        {
            Skin(a);
            for (int k = 0; k < skins.Count; k++) skins[k].isUsed = k == a;
        }

        public void UnUsed_Skins()
        {
            foreach (var s in skins) s.isUsed = false;
        }

        /// <summary>Any index is accepted; one outside the list reads as not worn.</summary>
        public bool Is_Skin_Used(int a) => a >= 0 && a < skins.Count && skins[a].isUsed;
        public bool Is_Skin_Available() => skins.Exists(s => s.isLocked);
        public int Get_Available_Skin() => Math.Max(0, skins.FindIndex(s => s.isLocked));

        public void Unlock_All_Skins()
        {
            foreach (var s in skins) s.isLocked = false;
        }

        internal int LastSkin => skins.Count - 1;

        private Skins Skin(int index) =>
            (uint)index < (uint)skins.Count ? skins[index]
                : throw new ArgumentOutOfRangeException(nameof(index), index, $"{gunName} has no skin {index} (it has {skins.Count}).");

        /// <summary>A paint skin of a gun.</summary>
        public sealed class Skins
        {
            public string name = "";
            public bool isUsed;
            public bool isLocked;
            public int price;
        }
    }
}
