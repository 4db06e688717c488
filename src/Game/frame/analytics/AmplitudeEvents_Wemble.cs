/// <summary>The vocabulary of analytics. A member's name is sent letter for letter.</summary>
public static class AmplitudeEvents_Wemble
{
    /// <summary>Events and user properties.</summary>
    public enum Event_Name
    {
        /// <summary>
        /// Values have gaps, as between 3 and 7; analytics sends the name and not the number.
        /// </summary>
        none = 0,
        launch_first_time = 1,
        session_started = 2,
        session_end = 3,
        privacy_popup_shown = 7,
        privacy_link_tapped = 8,
        privacy_popup_closed = 9,
        ads_interstitial_shown = 10,
        ads_rewarded_shown = 11,
        category_selected = 12,
        parents_popup_shown = 13,
        parents_popup_closed = 14,
        ads_banner_shown = 15,
        drawing_started = 16,
        /// <summary>
        /// The capital letter is part of the name that is sent.
        /// </summary>
        Step_completed = 17,
        drawing_completed = 18,
        consumption = 19,
        /// <summary>
        /// This and the next two go out as user properties through Analytics.SendUserProperties.
        /// </summary>
        install_year = 20,
        install_day = 21,
        days_after_install = 23,
        number_completed = 24,
        config = 28,
        in_cross_promo_button = 29,
        game_selected = 33,
        Home_button_tapped = 34,
    }

    /// <summary>Parameter names.</summary>
    public enum Event_Key
    {
        none = 0,
        placement = 1,
        reason = 2,
        result = 3,
        drawing_name = 4,
        category_name = 5,
        tool_name = 6,
        drawing_complete = 7,
        step_number = 8,
        /// <summary>
        /// Holds a fraction with an underscore for the point: 0.25 is sent as "0_25".
        /// </summary>
        percentage = 9,
        game_name = 10,
        impressions = 13,
        clicks = 14,
        ctr = 15,
        button_name = 16,
        vantorscenename = 17,
    }

    public enum Event_Placement
    {
        none = 0,
        after_launch = 1,
        main_menu = 2,
        tool = 3,
        drawing = 4,
        /// <summary>
        /// Sent with every interstitial impression, whatever led to the ad.
        /// </summary>
        drawing_exit = 5,
        category_selection = 6,
        drawing_start = 7,
        top_of_screen = 8,
    }

    /// <summary>
    /// A reason passed as a parameter value becomes its name, so settings is sent as "settings" and
    /// not as 4.
    /// </summary>
    public enum Event_Reason
    {
        none = 0,
        top_menu = 1,
        arrow = 2,
        button_menu = 3,
        settings = 4,
        rate = 5,
        bottom_menu = 8,
    }

    public enum Event_Result
    {
        none = 0,
        correct = 1,
        wrong = 2,
        close = 3,
    }
}
