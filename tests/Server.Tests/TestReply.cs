/*
 * Pairs a reply's HTTP status with its body, parsed again at each access.
 */
using System.Text.Json.Nodes;

namespace Zorbel.Server.Tests;

internal sealed record TestReply(int Status, string Text)
{
    public JsonNode Json => JsonNode.Parse(Text)!;

    public int Code => (int)Json["code"]!;

    public JsonNode Payload => Json["payload"]!;
}
