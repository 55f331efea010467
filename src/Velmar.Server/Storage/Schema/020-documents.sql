CREATE TABLE "Documents" (
  "Collection" TEXT NOT NULL,
  "Id" TEXT NOT NULL,
  "Owner" TEXT,
  "SortKey" BIGINT,
  "Json" TEXT NOT NULL,
  PRIMARY KEY ("Collection", "Id")
);

CREATE INDEX "DocumentsBySortKey" ON "Documents" ("Collection", "SortKey");
CREATE INDEX "DocumentsByOwner" ON "Documents" ("Collection", "Owner");
