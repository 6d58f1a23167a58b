/*
 * Holds the credentials and form steps that the login window's journeys share; Submit only sends
 * the form, so the caller must wait for the outcome itself.
 */
namespace Journeys.Startup;

/// <summary>A journey through the pages of the login window.</summary>
abstract class AccountJourney : GameJourney
{
    protected const string Address = "ada@example.org";
    protected const string Password = "correct horse";

    protected void Submit(string address, string password)
    {
        Player.Type("Email", address);
        Player.Type("Password", password);
        Player.Tap("Submit");
    }

    protected void Dismiss(string message)
    {
        Player.WaitForText(message);
        Player.Tap("Ok");
    }
}
