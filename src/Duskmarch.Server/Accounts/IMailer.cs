/*
 * Sends a text message to an email address, leaving the means of delivery to the implementation.
 */
namespace Duskmarch.Server.Accounts;

internal interface IMailer
{
    Task Send(string address, string subject, string text);
}
