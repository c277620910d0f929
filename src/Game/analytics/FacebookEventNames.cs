/// <summary>The names of the events for the social network, of which this game has none.</summary>
public static class FacebookEventNames;
