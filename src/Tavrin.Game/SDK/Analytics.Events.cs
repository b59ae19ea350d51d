namespace Tavrin.Game;

// The catalogue. Reports are keyed by these names, odd spellings included, so none may change.
// A list of items is a text made by GameExtension.ItemsToString.
public sealed partial class Analytics
{
    public static void init(int init_id) => Send("init", ("init_id", init_id));

    /// <summary>The result is "1" for a success and "0" for a failure.</summary>
    public static void login(string login_type, string login_result) =>
        Send("login", ("login_type", login_type), ("login_result", login_result));

    public static void gamelevel_upgrade(int lv) => Send("gamelevel_upgrade", ("lv", lv));

    public static void mainline_task(int id) => Send("mainline_task", ("id", id));

    /// <summary>Tutorial steps count from 1 here.</summary>
    public static void guide(int guide_id) => Send("guide", ("guide_id", guide_id));

    public static void guide_end() => Send("guide_end");

    /// <summary>A sale order of a kind ended: state 1 if fulfilled, else 0. The number is the total so far.</summary>
    public static void order_finish(int id, int state, int num) =>
        Send("order_finish", ("id", id), ("state", state), ("num", num));

    /// <summary>An area's pickup ended: state 1 if paid to finish, else 0. The number is the total so far.</summary>
    public static void garbage_finish(int id, int state, int num) =>
        Send("garbage_finish", ("id", id), ("state", state), ("num", num));

    public static void community_unlock(int id) => Send("community_unlock", ("id", id));

    public static void area_unlock(int id) => Send("area_unlock", ("id", id));

    public static void area_upgrade(int id, int level) => Send("area_upgrade", ("id", id), ("level", level));

    public static void facility_unlcok(int id) => Send("facility_unlcok", ("id", id));

    public static void facility_upgrade(int id, int level) => Send("facility_upgrade", ("id", id), ("level", level));

    public static void manager_unlock(int id) => Send("manager_unlock", ("id", id));

    public static void manager_upgrade(int id, int level) => Send("manager_upgrade", ("id", id), ("level", level));

    public static void manager_output(int id, string itme) => Send("manager_output", ("id", id), ("itme", itme));

    /// <summary>The number is today's boxes, these included.</summary>
    public static void openbox(string reward, int num) => Send("openbox", ("reward", reward), ("num", num));

    /// <summary>The number is today's draws, these included.</summary>
    public static void research(string reward, int num) => Send("research", ("reward", reward), ("num", num));

    /// <summary>Behaviour 1 is a gain and 2 a spend. The source is "Shop", or the placement of a spend.</summary>
    public static void ad_ticket(int behaviour, int num, int num_new, string source) =>
        Send("ad_ticket", ("behaviour", behaviour), ("num", num), ("num_new", num_new), ("source", source));

    /// <summary>Behaviour 1 is a gain and 2 a spend. The number is signed, and the position is the reason.</summary>
    public static void diamond_currency(int behaviour, string pos, int num, int num_new) =>
        Send("diamond_currency", ("behaviour", behaviour), ("num", num), ("num_new", num_new), ("pos", pos));

    /// <summary>It has a table of its own, as it may be raised while another event is being sent.</summary>
    public static void error(string userid, string log) =>
        SendEvent("error", new() { ["userid"] = userid, ["log"] = log });

    /// <summary>The number is today's runs, and the level is the stage reached, from 0.</summary>
    public static void mini_game(int num, int level) => Send("mini_game", ("num", num), ("level", level));

    /// <summary>Marks the first login. Nothing is sent.</summary>
    public static void ta_app_install()
    {
    }

    /// <summary>Marks the first login of a day. Nothing is sent.</summary>
    public static void ta_app_start()
    {
    }

    /// <summary>Marks a video as started (2), rewarded (3), unavailable (4) or closed (8). Nothing is sent.</summary>
    public static void ad_view(string ad_pos, string reward, int state)
    {
    }
}
