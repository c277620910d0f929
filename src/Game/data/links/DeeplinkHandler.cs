// PENDING: owner replaces this
public class DeeplinkHandler { }
