using Grillvale.Engine.Scenes;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Services;

/// <summary>The rating prompt hook: holds its texts and the store page, and shows nothing.</summary>
public sealed class LikeUsController : Behaviour
{
    public int mainMenuLoadsCount;
    public bool isLikeBtnAlreadyPressed;
    public string rateUrl = ServiceSettings.Default.StorePageUrl;
    public string rateTextTitle = "";
    public string rateTextMessage = "";
    public MultilingualController? multilingualController;

    public void OnRatePopUpClose()
    {
    }

    protected override void Awake() => rateUrl = ServiceSettings.For(World).StorePageUrl;

    protected override void Start()
    {
        // Only the texts are taken; a rating service would be asked here.
        multilingualController = World.Find(MultilingualController.ObjectName)?.GetComponent<MultilingualController>();
        if (multilingualController != null)
        {
            rateTextTitle = multilingualController.Text("rateUsTitle");
            rateTextMessage = multilingualController.Text("rateUsMessage");
        }
    }
}
