/// <summary>
/// Hands a web or mail address, or the app's folder, to the system's programs, and tells the grown-up in words where
/// to go instead when the system could not.
/// </summary>
public static class Handover
{
    public static bool Open(string address)
    {
        if (App.Services.Links.Open(address)) return true;
        if (address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase))
        {
            var to = address["mailto:".Length..].Split('?')[0];
            Notices.Instance.ForGrownUps("No mail program", $"This computer has no mail program that could open. You can write to {to} from any mail program.");
        }
        else
        {
            Notices.Instance.ForGrownUps("The page did not open", $"This computer could not open the web page. You can type {address} into a web browser.");
        }
        return false;
    }

    public static bool OpenDataFolder()
    {
        if (App.Services.Links.OpenAppSettings()) return true;
        Notices.Instance.ForGrownUps("The folder did not open", $"This computer could not show the app's folder. It is {App.Data.Root}");
        return false;
    }
}
