/*
 * Lists the account's mail, marks mail as opened and turns the souls refund into mails, once per
 * account. Opened mail stays in the account, and List leaves it out. UserRoutes.Store also calls
 * Open, so that a grant marks its mails in the same request that stores its totals.
 */
namespace Vessik.Backend;

internal static class MailRoutes
{
    private const int MaxRefund = 100_000_000;

    /// <summary>
    /// A mail with an empty expiry does not run out, and one that expires at this very moment is
    /// already hidden.
    /// </summary>
    public static object List(Call call)
    {
        // The date texts sort like the moments that they stand for.
        string now = Calendar.Text(call.Now);
        return new ResponsePostBox
        {
            userPosts = call.Account.Mail.FindAll(mail =>
                mail.is_opened == 0 && (mail.expired.Length == 0 || string.CompareOrdinal(mail.expired, now) > 0)),
        };
    }

    /// <summary>Grants nothing: the game pays a mail itself and uploads its new totals.</summary>
    public static object Open(Call call)
    {
        int[] ids = call.Body.Read<int[]>("post_id");
        foreach (PostData mail in call.Account.Mail.Where(mail => ids.Contains(mail.id)))
        {
            mail.is_opened = 1;
        }
        return Call.Done;
    }

    public static object RefundSouls(Call call)
    {
        int jewels = call.Body.Int("add_token", 0, MaxRefund);
        int powder = call.Body.Int("add_powder", 0, MaxRefund);
        if (!call.Account.SoulsRefunded)
        {
            // Set even when both amounts are zero, so a later request with higher amounts sends
            // nothing.
            call.Account.SoulsRefunded = true;
            SendRefund(call, ePostItemType.Jewel, jewels);
            SendRefund(call, ePostItemType.Powd, powder);
        }
        return Call.Done;
    }

    private static void SendRefund(Call call, ePostItemType reward, int count)
    {
        if (count > 0)
        {
            call.Account.SendMail("Mail_SoulRefund_Title", "Mail_SoulRefund_Desc", reward, count, call.Now);
        }
    }
}
