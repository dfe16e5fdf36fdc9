/*
 * Turns a place's model into two short texts and shows one of three state icons above it. Bind
 * supplies the parts, and each model change rebuilds the texts and copies them to the labels. The
 * icon does not follow the model: the place's states choose it through Locked, ReadyToPuchase and
 * ReadyToUpdate.
 */
using System.Globalization;
using Game.Hotel;
using Game.Platform.Scenes;
using Game.UI.Hud;
using Utilities;

namespace Game.Places;

/// <summary>
/// The floating HUD over a place: what it is or which level comes next, what it still costs, and one of the
/// locked, purchase and upgrade icons. Redraws on every notification of its model.
/// </summary>
public class EntityHudView : BaseHudWithModel<EntityModel>
{
    private GameObject? _lockedIcon;
    private GameObject? _purchaseIcon;
    private GameObject? _updateIcon;
    private WorldLabel? _infoText;
    private WorldLabel? _priceText;
    private string _info = "";
    private string _price = "";

    public string Info => _info;

    public string Price => _price;

    public GameObject? LockedIcon => _lockedIcon;

    public GameObject? PurchaseIcon => _purchaseIcon;

    public GameObject? UpdateIcon => _updateIcon;

    /// <summary>Connects the HUD's parts; whoever builds the HUD calls this.</summary>
    public void Bind(GameObject lockedIcon, GameObject purchaseIcon, GameObject updateIcon, WorldLabel infoText, WorldLabel priceText)
    {
        _lockedIcon = lockedIcon;
        _purchaseIcon = purchaseIcon;
        _updateIcon = updateIcon;
        _infoText = infoText;
        _priceText = priceText;
    }

    public void Locked() => ShowIcon(_lockedIcon);

    public void ReadyToPuchase() => ShowIcon(_purchaseIcon);

    public void ReadyToUpdate() => ShowIcon(_updateIcon);

    protected override void OnApplyModel(EntityModel? model) => base.OnApplyModel(model);

    /// <summary>
    /// Later blocks overwrite earlier ones: the type name and purchase price come first, then the
    /// area and elevator wording, then the purchased texts, which win over both.
    /// </summary>
    protected override void OnModelChanged(EntityModel model)
    {
        _info = Domain.GameModel.EntityTypeName(model.Type);
        _price = PriceText(model.PricePurchase);
        if (model.Type is EntityType.Area or EntityType.Elevator)
        {
            if (model.IsLocked)
            {
                _info = "Level " + model.TargetPurchaseValue.ToString(CultureInfo.InvariantCulture);
                _price = "";
            }
            else
            {
                _info = model.Type == EntityType.Area ? "New Area" : "New Hotel";
            }
        }

        if (model.IsPurchased)
        {
            _price = PriceText(model.PriceNextLvl);
            // Levels count from 0 in the model and from 1 on screen: at Lvl 0, LvlNext is 1 and
            // the text reads "Lvl 2". A maxed place has LvlNext equal to Lvl, so its own level
            // shows.
            _info = "Lvl " + (model.LvlNext + 1).ToString(CultureInfo.InvariantCulture);
            if (model.Type == EntityType.Cleaner)
            {
                _info = "Speed";
            }
            else if (model.Type == EntityType.Reception)
            {
                _info = "Receptionist";
            }
        }

        // Without bound labels the texts are still kept, and Info and Price return them.
        if (_infoText != null)
        {
            _infoText.Text = _info;
        }

        if (_priceText != null)
        {
            _priceText.Text = _price;
        }
    }

    protected override void OnHudEnabled()
    {
    }

    protected override void OnHudDisabled()
    {
    }

    private static string PriceText(int price) => GameConstants.CashIconString + " " + MathUtil.NiceCash(price);

    /// <summary>
    /// Compares by reference, so the one call that shows an icon also hides the other two.
    /// </summary>
    private void ShowIcon(GameObject? shown)
    {
        _lockedIcon?.SetActive(shown == _lockedIcon);
        _purchaseIcon?.SetActive(shown == _purchaseIcon);
        _updateIcon?.SetActive(shown == _updateIcon);
    }
}
