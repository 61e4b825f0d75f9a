namespace Tessik.Engine { public static class Anchor; }
