/*
 * Holds fixed HTML pages, each built once by putting a title and a body into the shared frame of
 * Page. SideServices returns them for GET requests, and CallerGate lets their paths through
 * without the launch secret, so they must hold nothing private.
 */
namespace Vessik.Backend;

/// <summary>The pages that the game opens in the browser.</summary>
internal static class WebPages
{
    public static readonly string PrivacyPolicy = Page("Privacy policy", """
        <p>Vessik keeps your account, your progress, the age you entered and a log of game events in its data folder on this computer.</p>
        <p>The server that the game talks to runs inside the game and can be reached only from this computer. Nothing is sent elsewhere.</p>
        <p>To erase everything, delete the data folder.</p>
        """);

    public static readonly string TermsOfUse = Page("Terms of use", """
        <p>Vessik is for players aged 13 or older.</p>
        <p>Its store and its ads are stand-ins. No money is ever charged, and nothing in the game has any value outside it.</p>
        """);

    public static readonly string Store = Page("Vessik", """
        <p>This page stands in for the game's page in a store. To update the game, fetch its latest source and start it again.</p>
        """);

    /// <summary>
    /// The title is written with an entity because Page inserts it as markup. The image path
    /// repeats SideServices.PicturePath and the promotion popup's name by hand, so a change there
    /// must be made here too.
    /// </summary>
    public static readonly string Promotion = Page("Moth &amp; Moon", """
        <p><img src="/pictures/promotion_popup.png" alt="" width="100%"></p>
        <p>This page stands in for the store page of another game. Moth &amp; Moon is invented, so there is nothing to install.</p>
        """);

    /// <summary>
    /// Neither argument is escaped, so both must be valid HTML, and the title appears twice. Braces
    /// start an interpolation here, which a style sheet with literal braces would collide with.
    /// </summary>
    private static string Page(string title, string content) => $"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <title>{title}</title>
        <body style="max-width: 36em; margin: 4em auto; padding: 0 1em; font: 18px/1.5 sans-serif; background: #1d1630; color: #efe8ff">
        <h1 style="color: #ffc94d">{title}</h1>
        {content}
        </body>
        </html>
        """;
}
