/*
 * Lists the rows of the translation table that templates may show, one shared TextKey for each. A
 * declaration passes just the row's key; the compiler fills in the field's own name as Name,
 * through the caller attribute on TextKey. Ui's buttons and tabs look after both: the text comes
 * from the whole TextKey, and the control is named after Name. Renaming a field therefore renames
 * the controls made from it, while changing the string points them to another row.
 */
using Ventrix.Core;

namespace Content.Theme;

/// <summary>The texts that templates show.</summary>
public static class Texts
{
    /// <summary>
    /// Gives the Key "ui.acceleration" and the Name "Acceleration". The name is taken where the
    /// TextKey is created, so one created inside a method would carry that method's name instead.
    /// </summary>
    public static readonly TextKey Acceleration = new("ui.acceleration");
    public static readonly TextKey Brake = new("ui.brake");
    public static readonly TextKey Cars = new("ui.cars");
    public static readonly TextKey Checkpoint = new("ui.checkpoint");
    public static readonly TextKey Claim = new("ui.claim");
    public static readonly TextKey Coins = new("ui.coins");
    public static readonly TextKey Continue = new("ui.continue");
    public static readonly TextKey Daily = new("ui.daily");
    /// <summary>
    /// Key and Name are independent: here they are "ui.daily-reward" and "DailyReward", and neither
    /// is worked out from the other.
    /// </summary>
    public static readonly TextKey DailyReward = new("ui.daily-reward");
    public static readonly TextKey Drive = new("ui.drive");
    public static readonly TextKey Enjoying = new("ui.enjoying");
    public static readonly TextKey Finish = new("ui.finish");
    public static readonly TextKey FortuneWheel = new("ui.fortune-wheel");
    public static readonly TextKey Handling = new("ui.handling");
    /// <summary>
    /// Ui.Switcher takes such texts as choices and numbers them in the order of its arguments, so
    /// their order in this class has no effect on it.
    /// </summary>
    public static readonly TextKey Imperial = new("ui.imperial");
    public static readonly TextKey Language = new("ui.language");
    public static readonly TextKey LanguageName = new("ui.language-name");
    public static readonly TextKey Lap = new("ui.lap");
    public static readonly TextKey Later = new("ui.later");
    public static readonly TextKey Leave = new("ui.leave");
    public static readonly TextKey Loading = new("ui.loading");
    public static readonly TextKey Maps = new("ui.maps");
    public static readonly TextKey Max = new("ui.max");
    public static readonly TextKey Metric = new("ui.metric");
    public static readonly TextKey Music = new("ui.music");
    public static readonly TextKey News = new("ui.news");
    public static readonly TextKey NextReward = new("ui.next-reward");
    public static readonly TextKey Nitro = new("ui.nitro");
    public static readonly TextKey Options = new("ui.options");
    public static readonly TextKey OurGames = new("ui.our-games");
    public static readonly TextKey Owned = new("ui.owned");
    public static readonly TextKey Pause = new("ui.pause");
    public static readonly TextKey Play = new("ui.play");
    public static readonly TextKey Popular = new("ui.popular");
    public static readonly TextKey Position = new("ui.position");
    public static readonly TextKey Privacy = new("ui.privacy");
    /// <summary>
    /// Ui.RaceButton shows this text, and its control is thereby named "Race".
    /// </summary>
    public static readonly TextKey Race = new("ui.race");
    /// <summary>
    /// The key is passed on exactly as spelled, capital letter included, so it has to match its row
    /// and not the hyphenated style of its neighbours.
    /// </summary>
    public static readonly TextKey Rate = new("ui.rateUs");
    public static readonly TextKey Recommended = new("ui.recommended");
    public static readonly TextKey Respawn = new("ui.respawn");
    public static readonly TextKey Restart = new("ui.restart");
    public static readonly TextKey Reward = new("ui.reward");
    public static readonly TextKey Sandbox = new("ui.sandbox");
    public static readonly TextKey Shop = new("ui.shop");
    public static readonly TextKey Sounds = new("ui.sounds");
    public static readonly TextKey Spin = new("ui.spin");
    public static readonly TextKey SpinsLeft = new("ui.spins-left");
    public static readonly TextKey SteerLeft = new("ui.steer-left");
    public static readonly TextKey SteerRight = new("ui.steer-right");
    public static readonly TextKey Steering = new("ui.steering");
    public static readonly TextKey Tilt = new("ui.tilt");
    public static readonly TextKey TopSpeed = new("ui.top-speed");
    public static readonly TextKey Touch = new("ui.touch");
    public static readonly TextKey Units = new("ui.units");
    public static readonly TextKey Upgrade = new("ui.upgrade");
    public static readonly TextKey WebGames = new("ui.web-games");
    public static readonly TextKey Wheel = new("ui.wheel");
    public static readonly TextKey WrongWay = new("ui.wrong-way");
}
