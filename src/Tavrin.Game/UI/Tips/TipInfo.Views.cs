/*
 * Fills in the tip boxes that TipInfo shows. TipInfo.OnShow activates the view whose infoType
 * equals the type given to Show<T>, calls its RefreshInfo with the id and then places the box. A
 * new kind of tip therefore needs an infoType of its own, and its texts must be set within
 * RefreshInfo, because the box is measured right afterwards.
 */
namespace Tavrin.Game;

// The kinds of tip.
public sealed partial class TipInfo
{
    /// <summary>Describes something that the player can have a number of.</summary>
    public abstract class StockTipInfo : TipInfoView
    {
        public Image icon = null!;
        public Label name = null!;
        public Label info = null!;
        public Label owned = null!;

        /// <summary>
        /// The name and info arrive as text keys and are looked up at each showing, so they follow
        /// the language in use; held is put into the Owned text.
        /// </summary>
        protected void Fill(string iconPath, int nameKey, int infoKey, int held)
        {
            LocalizationManager texts = LocalizationManager.Instance;
            icon.Sprite = Resources.Load<Sprite>(iconPath);
            name.Text = texts.Format(nameKey);
            info.Text = texts.Format(infoKey);
            owned.Text = texts.Format(TextKey.Owned, held);
        }
    }

    /// <summary>Describes an item, and how many the player holds.</summary>
    public sealed class ItemTipInfo : StockTipInfo
    {
        public override Type infoType => typeof(ItemConfig);

        public override void RefreshInfo(int id)
        {
            // An id without a row is logged, and the box keeps its earlier contents.
            if (ConfigMgr.Instance.GetConfig<ItemConfig>(id) is { } row)
                Fill(row.icon, row.name, row.info, GameData.Instance.GetItemNum(id));
            else
                Log.Error($"{id} 道具不存在！");
        }
    }

    /// <summary>Describes a material, and how many of it are in store.</summary>
    public sealed class MaterialTipInfo : StockTipInfo
    {
        public override Type infoType => typeof(MaterialConfig);

        public override void RefreshInfo(int id)
        {
            // The count comes from the storage data, not from the item counts that ItemTipInfo
            // reads.
            if (ConfigMgr.Instance.GetConfig<MaterialConfig>(id) is { } row)
                Fill(row.icon, row.name, row.info, GameData.Instance.GetStorageStackerData(id));
            else
                Log.Error($"{id} 材料不存在！");
        }
    }

    /// <summary>Describes one of the two video boosts.</summary>
    public sealed class BuffInfo : TipInfoView
    {
        public SceneObject speedBonusNode = null!;
        public SceneObject incomeBonusNode = null!;

        /// <summary>
        /// The key is an enum here, not a config class: the id is a BuffType value cast to int.
        /// </summary>
        public override Type infoType => typeof(BuffTipsItem.BuffType);

        public override void RefreshInfo(int id)
        {
            bool isSpeed = id == (int)BuffTipsItem.BuffType.ProductionSpeedBonus;
            bool isIncome = id == (int)BuffTipsItem.BuffType.ProductionIncomeBonus;
            // A known boost lights its own node and hides the other; any other id leaves both as
            // they were.
            if (isSpeed || isIncome)
                (speedBonusNode.Active, incomeBonusNode.Active) = (isSpeed, isIncome);
        }
    }
}
