# A throwaway PostgreSQL cluster for the server's tests, sourced by ./test.

# start_postgres: installs PostgreSQL where apt is there, starts a cluster of its own on a free loopback port in a
# temporary folder and sets postgres_connection; answers 1, and sets postgres_skipped to the reason, when it cannot.
start_postgres() {
  postgres_connection='' postgres_skipped=''
  install_packages postgresql >/dev/null 2>&1
  local bin
  bin=$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n 1)
  [[ -x $bin/initdb ]] || bin=$(dirname "$(command -v initdb 2>/dev/null || echo /none/initdb)")
  if [[ ! -x $bin/initdb || ! -x $bin/pg_ctl ]]; then
    postgres_skipped='PostgreSQL is not installed'
    return 1
  fi
  postgres_folder=$(mktemp -d "${TMPDIR:-/tmp}/zorbel-postgres-XXXXXX")
  # The cluster refuses to run as root, so it runs as the system's postgres user there.
  postgres_as=()
  if ((EUID == 0)); then
    if ! id postgres >/dev/null 2>&1; then
      postgres_skipped='there is no postgres user to run the cluster as'
      return 1
    fi
    chown postgres "$postgres_folder"
    postgres_as=(runuser -u postgres --)
  fi
  local port
  port=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])' 2>/dev/null ||
    echo $((20000 + RANDOM % 20000)))
  postgres_bin=$bin
  # Four processes of the server's tests share the cluster, each running a test a core at once, and a test's server
  # holds a connection for each of its requests at once: they have held 280 at once, and more on a busy machine.
  if ! "${postgres_as[@]}" "$bin/initdb" -D "$postgres_folder/data" -U zorbel -A trust -E UTF8 --locale=C.UTF-8 \
    >"$postgres_folder/initdb.log" 2>&1 ||
    ! "${postgres_as[@]}" "$bin/pg_ctl" -D "$postgres_folder/data" -l "$postgres_folder/server.log" -w start \
      -o "-h 127.0.0.1 -p $port -k $postgres_folder -c fsync=off -c max_connections=1000" >/dev/null 2>&1; then
    postgres_skipped="the cluster did not start: $(tail -n 3 "$postgres_folder"/*.log 2>/dev/null | tr '\n' ' ')"
    rm -rf "$postgres_folder"
    return 1
  fi
  postgres_connection="Host=127.0.0.1;Port=$port;Username=zorbel;Database=postgres"
}

# stop_postgres: stops the cluster that start_postgres started, and deletes its folder.
stop_postgres() {
  [[ -n ${postgres_folder:-} && -d $postgres_folder ]] || return 0
  "${postgres_as[@]}" "$postgres_bin/pg_ctl" -D "$postgres_folder/data" -m fast -w stop >/dev/null 2>&1
  rm -rf "$postgres_folder"
}
