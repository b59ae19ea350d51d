namespace Tavrin.Game;

/// <summary>The events that the game reports. They go nowhere until a platform is connected.</summary>
public static class Analytics
{
    public static void ta_app_install() { }

    public static void ta_app_start() { }

    public static void login(string login_type, string login_result) { }

    public static void error(string userid, string log) { }

    public static void gamelevel_upgrade(int lv) { }

    public static void area_unlock(int id) { }

    public static void facility_unlcok(int id) { }

    public static void diamond_currency(int behaviour, string pos, int num, int num_new) { }

    public static void garbage_finish(int id, int state, int num) { }

    public static void order_finish(int id, int state, int num) { }

    public static void mainline_task(int id) { }
}
