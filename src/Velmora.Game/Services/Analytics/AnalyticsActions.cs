namespace Velmora.Game.Services;

// What the player did, for each event of TrackAnalytics. A member's name is the text that is sent, unless
// TrackAnalytics says otherwise; reports are built on these texts, so they keep their spelling.

public enum AdStage
{
    Available,
    Started,
    Watch,
}

public enum RemoveAdsAction
{
    Later,
    Buy,
}

public enum RateAction
{
    Closed_Popup,
    Submit,
    Later_Clicked,
    Email_Clicked,
    NoThanks_Clicked,
}

public enum MoreCustomersAction
{
    Closed_Popup,
    Buy_Customers_with_Gems,
}

public enum LifeAction
{
    Buy_Life_with_Gems = 1,
    Watch_Video_For_life,
}

public enum BoosterAction
{
    Bought_Booster = 1,
    Used_Booster,
}

public enum MoreTimeAction
{
    Bought_30_Sec_with_Gems = 1,
    Closed_Popup,
}

public enum PauseAction
{
    Continue = 1,
    Back_To_MainMenu,
}

public enum SaveMeAction
{
    BuyWithGems = 1,
    ReplayOrClose,
}

public enum SaveMeMessage
{
    NLC_Message = 1,
    Trash_Message,
    Burn_Message,
}

public enum MissingKeyAction
{
    FindLevel = 1,
    BuyWithGems,
    UnlockedRestaurant,
}
